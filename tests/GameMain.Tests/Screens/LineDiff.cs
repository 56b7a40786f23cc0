using System.Globalization;
using System.Text;

namespace Fourfold.Tests;

/// <summary>The changed lines between two texts, with a little context, in the unified form that reviewers read every day.</summary>
internal static class LineDiff
{
    private const int Context = 3;

    public static string Unified(string[] before, string[] after)
    {
        // The longest common subsequence, counted from the ends, so that the walk below can go forwards.
        var common = new int[before.Length + 1, after.Length + 1];
        for (int i = before.Length - 1; i >= 0; i--)
        {
            for (int j = after.Length - 1; j >= 0; j--)
            {
                common[i, j] = before[i] == after[j] ? common[i + 1, j + 1] + 1 : Math.Max(common[i + 1, j], common[i, j + 1]);
            }
        }

        List<(char Sign, string Line, int Before, int After)> script = [];
        int b = 0, a = 0;
        while (b < before.Length || a < after.Length)
        {
            if (b < before.Length && a < after.Length && before[b] == after[a])
            {
                script.Add((' ', before[b], b++, a++));
            }
            else if (b < before.Length && (a == after.Length || common[b + 1, a] >= common[b, a + 1]))
            {
                script.Add(('-', before[b], b++, a));
            }
            else
            {
                script.Add(('+', after[a], b, a++));
            }
        }

        var text = new StringBuilder();
        for (int start = 0; start < script.Count;)
        {
            int change = script.FindIndex(start, step => step.Sign != ' ');
            if (change < 0)
            {
                break;
            }

            // A hunk runs on while changes are no more than twice the context apart.
            int first = Math.Max(start, change - Context), end = change;
            for (int quiet = 0; end < script.Count && quiet <= 2 * Context; end++)
            {
                quiet = script[end].Sign == ' ' ? quiet + 1 : 0;
            }

            end = Math.Min(script.Count, LastChangeBefore(end) + 1 + Context);
            var hunk = script[first..end];
            text.Append(CultureInfo.InvariantCulture, $"@@ -{hunk[0].Before + 1},{hunk.Count(step => step.Sign != '+')} +{hunk[0].After + 1},{hunk.Count(step => step.Sign != '-')} @@\n");
            hunk.ForEach(step => text.Append(step.Sign).Append(step.Line).Append('\n'));
            start = end;
        }

        return text.ToString();

        int LastChangeBefore(int end) => script.FindLastIndex(end - 1, step => step.Sign != ' ');
    }
}
