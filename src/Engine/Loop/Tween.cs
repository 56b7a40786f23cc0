namespace Fourfold.Engine;

/// <summary>Moves a number from one value to another over time.</summary>
public sealed class Tween(float from, float to, float seconds)
{
    private float elapsed;

    /// <summary>What the tween animates, so that <see cref="Tweens.Kill"/> can find it.</summary>
    public object? Target { get; init; }

    public Func<float, float> Ease { get; init; } = Easing.Linear;

    public Action<float>? Apply { get; init; }

    public Action? Completed { get; init; }

    public bool IsOver { get; private set; }

    public void Kill() => IsOver = true;

    internal void Advance(float delta)
    {
        if (IsOver)
        {
            return;
        }

        elapsed += delta;
        IsOver = elapsed >= seconds;
        Apply?.Invoke(IsOver ? to : float.Lerp(from, to, Ease(elapsed / seconds)));
        if (IsOver)
        {
            Completed?.Invoke();
        }
    }
}

/// <summary>Curves from 0 to 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>Backs away a little before it sets off.</summary>
    public static float BackIn(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float QuadOut(float t) => t * (2 - t);
}
