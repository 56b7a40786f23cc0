using System.Diagnostics;

namespace Fourfold.Tests;

/// <summary>Waits for other processes and threads, long enough that a busy machine fails no test.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>False if the condition never came true.</summary>
    public static bool Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
            {
                return false;
            }

            Thread.Sleep(15);
        }

        return true;
    }
}
