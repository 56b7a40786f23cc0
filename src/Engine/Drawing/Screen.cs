namespace Fourfold.Engine;

/// <summary>The fixed canvas that the game is laid out on: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>Canvas units for each unit of the world.</summary>
    public const float WorldScale = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
