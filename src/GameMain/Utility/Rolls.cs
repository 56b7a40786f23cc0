namespace GamePlayNS;

/// <summary>The kinds of unseeded roll that the rules make.</summary>
public static class Rolls
{
    public static int ShapeCount { get; } = Enum.GetValues<EShape>().Length;

    /// <summary>Succeeds <paramref name="percent"/> times in a hundred.</summary>
    public static bool Chance(float percent) => App.Dice.Next(0, 100) < percent;

    /// <summary>The factor, a whole percentage around 1, that varies a rolled value.</summary>
    public static float Spread() => Spread(Constant.GamePlay.ValueDeltaRatio);

    public static float Spread(float deltaRatio) => 1 + App.Dice.Next((int)(deltaRatio * -100), (int)(deltaRatio * 100)) / 100f;

    public static EShape Shape() => (EShape)App.Dice.Next(0, ShapeCount);
}
