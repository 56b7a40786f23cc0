using System.Globalization;
using System.Text;

namespace Fourfold.Framework;

/// <summary>Takes a JSON text apart token by token. Every error is a <see cref="FormatException"/> that says where.</summary>
internal sealed class JsonScanner(string text)
{
    /// <summary>Far more than any record needs, and far less than would overflow the stack.</summary>
    public const int MaxDepth = 64;

    private int position;
    private int depth;

    /// <summary>The first character of the next token; zero at the end of the text.</summary>
    public char Next
    {
        get
        {
            while (position < text.Length && text[position] is ' ' or '\t' or '\r' or '\n')
            {
                position++;
            }

            return position < text.Length ? text[position] : '\0';
        }
    }

    public FormatException Error(string problem) => new($"{problem} at character {position.ToText()}.");

    public bool TryTake(string token)
    {
        bool isNext = Next == token[0] && text.AsSpan(position).StartsWith(token);
        position += isNext ? token.Length : 0;
        return isNext;
    }

    public void Take(string token)
    {
        if (!TryTake(token))
        {
            throw Error($"Expected '{token}'");
        }
    }

    public void TakeEnd()
    {
        if (Next != '\0' || position < text.Length)
        {
            throw Error("Expected the end of the text");
        }
    }

    /// <summary>Takes a bracketed, comma-separated block, calling back with the index of each item.</summary>
    public void TakeBlock(string open, Action<int> takeItem, string close)
    {
        Take(open);
        if (++depth > MaxDepth)
        {
            throw Error("Nested too deeply");
        }

        for (int index = 0; !TryTake(close); index++)
        {
            if (index > 0)
            {
                Take(",");
            }

            takeItem(index);
        }

        depth--;
    }

    /// <summary>Takes a member's name and the colon after it.</summary>
    public string TakeName()
    {
        string name = TakeString();
        Take(":");
        return name;
    }

    public string TakeString()
    {
        Take("\"");
        var value = new StringBuilder();
        for (char c = TakeChar(); c != '"'; c = TakeChar())
        {
            value.Append(c == '\\' ? TakeEscaped() : c);
        }

        return value.ToString();
    }

    public string TakeNumber()
    {
        if (!IsPartOfNumber(Next))
        {
            throw Error("Expected a number");
        }

        int start = position;
        while (position < text.Length && IsPartOfNumber(text[position]))
        {
            position++;
        }

        return text[start..position];
    }

    public void SkipValue()
    {
        if (Next == '{')
        {
            TakeBlock("{", _ => SkipMember(), "}");
        }
        else if (Next == '[')
        {
            TakeBlock("[", _ => SkipValue(), "]");
        }
        else if (!TryTake("null") && !TryTake("true") && !TryTake("false"))
        {
            _ = Next == '"' ? TakeString() : TakeNumber();
        }
    }

    private static bool IsPartOfNumber(char c) => c is (>= '0' and <= '9') or '.' or '+' or '-' or 'e' or 'E';

    // The coordinates of a point have no names.
    private void SkipMember()
    {
        if (Next == '"')
        {
            TakeName();
        }

        SkipValue();
    }

    private char TakeChar() => position < text.Length ? text[position++] : throw Error("The text ends inside a string");

    // The writer escapes only quotes and backslashes, but texts from other tools use the rest.
    private char TakeEscaped() => TakeChar() switch
    {
        ('"' or '\\' or '/') and var itself => itself,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' when ushort.TryParse([TakeChar(), TakeChar(), TakeChar(), TakeChar()], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code)
            => (char)code,
        _ => throw Error("Unknown escape"),
    };
}
