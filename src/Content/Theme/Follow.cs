namespace Fourfold.Content;

/// <summary>Keeps a piece's look in step with the game, just before each frame is drawn.</summary>
public sealed class Follow(Action apply) : Layout
{
    protected override void Apply() => apply();
}
