namespace Fourfold.Framework;

/// <summary>The line structure that tables, configuration and plain dictionaries share.</summary>
internal static class TextForm
{
    /// <summary>Reads every line that is neither empty nor a comment.</summary>
    /// <exception cref="FormatException">A line was refused; the message gives its number.</exception>
    public static void ReadLines(string text, Action<string> readLine)
    {
        using var lines = new StringReader(text);
        for (int number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                {
                    readLine(line);
                }
            }
            catch (Exception error)
            {
                throw new FormatException($"line {number.ToText()}: {error.Message}", error);
            }
        }
    }

    /// <summary>Reads lines of a name, a tab and a value.</summary>
    /// <exception cref="FormatException">A line is no such pair, or its name is taken.</exception>
    public static void ReadPairs(string text, Func<string, string, bool> tryAdd) =>
        ReadLines(text, line =>
        {
            if (line.Split('\t') is not [not "" and var name, var value])
            {
                throw new FormatException("Expected a name, a tab and a value.");
            }

            if (!tryAdd(name, value))
            {
                throw new FormatException($"The name '{name}' is repeated.");
            }
        });
}
