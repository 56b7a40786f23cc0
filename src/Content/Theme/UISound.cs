namespace Fourfold.Content;

/// <summary>The rows of the interface-sound table that the templates play.</summary>
public enum UISound
{
    Click = 1,
    Confirm = 2,
    Back = 3,
    Pick = 4,
    Drop = 5,
    Reward = 6,
}
