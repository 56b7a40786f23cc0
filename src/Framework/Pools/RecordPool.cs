namespace Fourfold.Framework;

/// <summary>A small object that is used again instead of being collected.</summary>
public interface IRecord
{
    /// <summary>Called when the record goes back to the pool.</summary>
    void Clear();
}

/// <summary>Keeps spare records by class, so that a busy frame allocates none. Any thread may use it.</summary>
public static class RecordPool
{
    private static readonly Dictionary<Type, Stack<IRecord>> Spare = [];
    private static readonly HashSet<IRecord> Pooled = new(ReferenceEqualityComparer.Instance);
    private static readonly Lock Gate = new();

    public static T Take<T>()
        where T : class, IRecord, new() => (T?)TakeSpare(typeof(T)) ?? new T();

    public static IRecord Take(Type type) => TakeSpare(type) ?? (IRecord)Activator.CreateInstance(type)!;

    /// <exception cref="FrameworkException">The record is already in the pool; two owners would soon share it.</exception>
    public static void GiveBack(IRecord record)
    {
        lock (Gate)
        {
            if (!Pooled.Add(record))
            {
                throw new FrameworkException($"A {record.GetType().Name} was given back twice.");
            }

            record.Clear();
            if (!Spare.TryGetValue(record.GetType(), out var spare))
            {
                Spare[record.GetType()] = spare = new Stack<IRecord>();
            }

            spare.Push(record);
        }
    }

    private static IRecord? TakeSpare(Type type)
    {
        lock (Gate)
        {
            if (!Spare.TryGetValue(type, out var spare) || !spare.TryPop(out var record))
            {
                return null;
            }

            Pooled.Remove(record);
            return record;
        }
    }
}
