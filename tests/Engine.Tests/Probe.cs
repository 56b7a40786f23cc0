/*
 * Logs each life message as its name, a dot and the message, then runs the action in On if it
 * waits for that message.
 */
namespace Fourfold.Tests;

/// <summary>Writes down every message that it gets, and can act on one.</summary>
internal sealed class Probe(string name, List<string> log) : Component
{
    public (string Message, Action Act)? On { get; set; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string message)
    {
        log.Add($"{name}.{message}");
        if (On is { } reaction && reaction.Message == message)
        {
            // Cleared before the action runs, so that an action which brings about the same
            // message again does not repeat itself.
            On = null;
            reaction.Act();
        }
    }
}
