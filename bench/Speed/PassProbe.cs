namespace Fourfold.Bench.Speed;

/// <summary>Takes a place among the collision handlers, only to learn when a pass runs.</summary>
internal sealed class PassProbe : CollideData
{
    private long lastPassFrame;

    public PassProbe() => CollideManager.Instance.CollideDatas.Add(this);

    public bool RanThisFrame => lastPassFrame == App.Clock.FrameCount;

    public void UpdateCollide() => lastPassFrame = App.Clock.FrameCount;

    public void CacheData()
    {
    }

    public void CollideData()
    {
    }

    public void Clear()
    {
    }

    public void EndWave()
    {
    }
}
