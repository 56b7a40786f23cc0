namespace Fourfold.Desktop;

/// <summary>Tells a program that times the game's start when the first frame is on the screen.</summary>
public static class FirstFrameSignal
{
    /// <summary>The environment variable that asks for the signal.</summary>
    public const string Variable = "FOURFOLD_SIGNAL_FIRST_FRAME";

    /// <summary>What is written to standard output.</summary>
    public const string Line = "first frame";

    internal static void Send()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
        {
            Console.WriteLine(Line);
        }
    }
}
