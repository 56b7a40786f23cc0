namespace Fourfold.Framework;

/// <summary>Owns the network channels, keeps their heartbeats going, and closes them with the application.</summary>
public sealed class NetworkService : Service
{
    private readonly List<TcpChannel> channels = [];

    public TcpChannel CreateChannel(IChannelHelper helper)
    {
        var channel = new TcpChannel(helper, Events);
        helper.Initialize(channel);
        channels.Add(channel);
        return channel;
    }

    /// <summary>Closes the channel for good and shuts its helper down.</summary>
    public void DestroyChannel(TcpChannel channel)
    {
        if (channels.Remove(channel))
        {
            channel.Shutdown();
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < channels.Count; i++)
        {
            // The server expects heartbeats while the game is paused, too.
            channels[i].Tick(App.Clock.RealDelta);
        }
    }

    protected override void OnDestroy()
    {
        while (channels.Count > 0)
        {
            DestroyChannel(channels[^1]);
        }
    }
}
