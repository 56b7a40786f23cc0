namespace Fourfold.Framework;

/// <summary>A service that fills itself from data assets and announces how each load went.</summary>
public abstract class ReadingService : Service
{
    protected ResourceService Resources => field ??= Get<ResourceService>();

    /// <summary>Runs <paramref name="read"/> in a later frame; it throws a <see cref="FormatException"/> for bad contents.</summary>
    protected void Read<TLoaded, TFailed>(string assetName, int priority, object? userData, Action read)
        where TLoaded : AssetEvent<TLoaded>, new()
        where TFailed : AssetEvent<TFailed>, new() =>
        Resources.Enqueue(priority, () =>
        {
            try
            {
                read();
                Events.Fire(this, AssetEvent<TLoaded>.Create(assetName, userData));
            }
            catch (FormatException error)
            {
                Events.Fire(this, AssetEvent<TFailed>.Create(assetName, userData, $"The asset '{assetName}' is malformed: {error.Message}"));
            }
            catch (FrameworkException error)
            {
                Events.Fire(this, AssetEvent<TFailed>.Create(assetName, userData, error.Message));
            }
        });
}
