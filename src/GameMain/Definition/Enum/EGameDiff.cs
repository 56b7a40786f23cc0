namespace GamePlayNS;

/// <summary>The difficulties, easiest first.</summary>
public enum EGameDiff
{
    Diff0,
    Diff1,
    Diff2,
}
