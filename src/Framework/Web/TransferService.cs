using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Fourfold.Framework;

/// <summary>Runs HTTP transfers in the background and announces how each one ended.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component lets go of what it owns in OnDestroy.")]
public abstract class TransferService<TFailed> : Service
    where TFailed : TransferEvent<TFailed>, new()
{
    private const int ChunkSize = 64 * 1024;

    private readonly CancellationTokenSource destroyed = new();
    private readonly List<Task> running = [];
    private HttpClient? client;
    private int lastSerialId;

    /// <summary>How long a server may stay silent, before or within its answer, until the transfer fails.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Runs a transfer off the main thread. It is given its serial id, and returns the event of its success.</summary>
    private protected int Begin(object? userData, Func<int, Task<GameEvent>> transfer)
    {
        // Made on first use, so that a game that never goes online never loads the HTTP stack.
        client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        int serialId = ++lastSerialId;
        var events = Events;
        var task = Task.Run(async () =>
        {
            GameEvent outcome;
            try
            {
                outcome = await transfer(serialId);
            }
            catch (Exception error)
            {
                // Whatever went wrong, somebody is waiting to be told.
                outcome = TransferEvent<TFailed>.Create(serialId, userData, Describe(error));
            }

            if (!destroyed.IsCancellationRequested)
            {
                events.Fire(this, outcome);
            }
        });

        running.RemoveAll(static other => other.IsCompleted);
        running.Add(task);
        return serialId;
    }

    /// <summary>Posts the content, or asks plainly if there is none, and copies the body of the answer.</summary>
    private protected async Task FetchAsync(string uri, HttpContent? content, Stream destination)
    {
        using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(destroyed.Token);
        giveUp.CancelAfter(Patience);
        using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, new Uri(uri)) { Content = content };
        using var response = await client!.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, giveUp.Token);
        if (response.StatusCode == HttpStatusCode.PartialContent)
        {
            throw new HttpRequestException("The server sent only a part, though the whole was asked for.");
        }

        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(giveUp.Token);
        byte[] chunk = new byte[ChunkSize];
        int count;
        do
        {
            giveUp.CancelAfter(Patience);
            count = await body.ReadAsync(chunk, giveUp.Token);
            destination.Write(chunk, 0, count);
        }
        while (count > 0);
    }

    protected override void OnDestroy()
    {
        destroyed.Cancel();

        // The process may be about to end, and a cancelled download still has its unfinished file to remove.
        Task.WaitAll(running);
        client?.Dispose();
        destroyed.Dispose();
    }

    private static string Describe(Exception error) =>
        error is OperationCanceledException ? "The server did not answer in time." : error.Message;
}
