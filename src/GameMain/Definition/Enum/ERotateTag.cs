namespace GamePlayNS;

/// <summary>How a unit is turned; each is a quarter turn clockwise from the one before.</summary>
public enum ERotateTag
{
    Rotate1,
    Rotate2,
    Rotate3,
    Rotate4,
}
