namespace Fourfold.Engine;

/// <summary>The running tweens, advanced once a frame on game time.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    public Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of that target where it is, without completing it.</summary>
    public void Kill(object target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Advance(float delta)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Advance(delta);
        }

        running.RemoveAll(static tween => tween.IsOver);
    }
}
