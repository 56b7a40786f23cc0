namespace Fourfold.Bench;

/// <summary>Measures the game's speed.</summary>
internal static class Program
{
    [STAThread]
    private static void Main() => SpeedReport.Run(Console.Out);
}
