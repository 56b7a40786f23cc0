namespace GamePlayNS;

/// <summary>The one or two rectangles that together cover a unit's four cells and catch the pointer for it.</summary>
public sealed class Shape : Component
{
    public Image? TouchImage;
    public Image? TouchImage2;

    public void SetTouch(bool isTouch)
    {
        TouchImage?.CatchesPointer = isTouch;
        TouchImage2?.CatchesPointer = isTouch;
    }
}
