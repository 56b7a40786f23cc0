using System.Reflection;
using Quorvex.Await;

namespace Fourfold.Harness;

/// <summary>
/// The game keeps its managers for the life of the process.
/// This makes a process look new, so that it can hold one application after another.
/// </summary>
internal static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic;

    private static readonly FieldInfo[] Resettable =
    [
        .. from type in typeof(GameEntry).Assembly.GetTypes()
           where !type.IsGenericType && Ancestors(type).Any(ancestor => ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(Singleton<>))
           select typeof(Singleton<>).MakeGenericType(type).GetField("instance", Statics)!,
        typeof(EntityExtension).GetField("s_SerialId", Statics)!,
        typeof(SoundExtension).GetField("s_MusicSerialId", Statics)!,
    ];

    public static void Reset()
    {
        Array.ForEach(Resettable, field => field.SetValue(null, null));
        foreach (var table in typeof(AwaitableExtensions).GetFields(Statics))
        {
            table.FieldType.GetMethod("Clear", Type.EmptyTypes)?.Invoke(table.GetValue(null), null);
        }
    }

    private static IEnumerable<Type> Ancestors(Type type) => type.BaseType is { } parent ? [parent, .. Ancestors(parent)] : [];
}
