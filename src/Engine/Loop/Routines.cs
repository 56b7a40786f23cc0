/*
 * A routine is stepped once by Start, up to its first yield, then once per call of Resume until
 * its steps run out or Stop marks it.
 */
namespace Fourfold.Engine;

/// <summary>What a routine waits for when it yields.</summary>
public enum Wait
{
    EndOfFrame,
}

/// <summary>The routines that components have started, each resumed at the end of every frame.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // Added before its first step, so that Stop finds it if that step disables the owner.
        running.Add(routine);
        routine.Resume();
    }

    public void Stop(Component owner)
    {
        foreach (var routine in running)
        {
            routine.IsOver |= routine.Owner == owner;
        }
    }

    public void Resume()
    {
        // The count is taken first, so a routine started during this loop waits for the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Resume();
        }

        running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        public Component Owner => owner;

        public bool IsOver { get; set; }

        public void Resume()
        {
            if (!IsOver && !steps.MoveNext())
            {
                IsOver = true;
            }
        }
    }
}
