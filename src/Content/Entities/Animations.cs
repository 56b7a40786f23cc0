namespace Fourfold.Content;

/// <summary>Two pictures in turn, with a small bob. It holds still while the battle does.</summary>
public sealed class WalkAnimation(SpriteView figure, Sprite otherStep) : Animation
{
    private const float StepsPerSecond = 5;
    private const float BobHeight = 0.05f;

    private readonly Sprite firstStep = figure.Sprite;

    protected override float Speed => BattleManager.Instance.IsPause() ? 0 : 1;

    protected override void Pose(float seconds)
    {
        float steps = seconds * StepsPerSecond;
        float withinStep = steps - (int)steps;
        figure.Sprite = (int)steps % 2 == 0 ? firstStep : otherStep;
        figure.Node.LocalPosition = new Vector3(0, 4 * withinStep * (1 - withinStep) * BobHeight, 0);
    }
}

/// <summary>Swells and fades, then switches its picture's node off.</summary>
/// <param name="duration">Read at every pose, so that a burst can last as long as whatever it shows.</param>
public sealed class BurstAnimation(SpriteView picture, Func<float> duration, float startScale) : Animation
{
    public BurstAnimation(SpriteView picture, float duration, float startScale)
        : this(picture, () => duration, startScale)
    {
    }

    protected override void Pose(float seconds)
    {
        float progress = Math.Min(seconds / duration(), 1);
        picture.Node.LocalScale = new Vector2(float.Lerp(startScale, 1, Easing.QuadOut(progress)));
        picture.Color = Color.White.Faded(1 - progress * progress);
        picture.Node.Active = progress < 1;
    }
}

/// <summary>Fades a graphic away.</summary>
public sealed class FadeAnimation(WorldGraphic graphic, float duration) : Animation
{
    protected override void Pose(float seconds) => graphic.Color = Color.White.Faded(1 - Math.Min(seconds / duration, 1));
}
