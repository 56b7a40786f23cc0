/*
 * Finds by reflection which members of a class are stored, and keeps the result for each type.
 * JsonWriter goes through Members in order, and JsonReader looks them up by name, so renaming a
 * public member changes the stored text and makes the reader skip the old name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fourfold.Framework;

/// <summary>The stored members of a class: its public fields, then its public read-write properties, inherited ones first.</summary>
internal sealed class RecordShape
{
    /// <summary>
    /// Declared visits every base class itself; without DeclaredOnly, inherited members would be
    /// listed again at each level.
    /// </summary>
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private RecordShape(Type type)
    {
        // This look-up includes base classes, so subclasses of a marked class are marked too.
        WritesEveryMember = type.IsDefined(typeof(WriteEveryMemberAttribute));
        var fields = Declared(type, owner => owner.GetFields(OwnPublic))
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue));
        // A property without a setter has a null SetMethod, which fails the pattern just as a
        // private one does.
        var properties = Declared(type, owner => owner.GetProperties(OwnPublic))
            .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        Members = [.. fields, .. properties];
    }

    public bool WritesEveryMember { get; }

    public Member[] Members { get; }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    public Member? Find(string name) => Array.Find(Members, member => member.Name == name);

    // Reflection promises no order; tokens follow the source.
    private static IEnumerable<T> Declared<T>(Type? type, Func<Type, T[]> membersOf)
        where T : MemberInfo =>
        type is null ? [] : Declared(type.BaseType, membersOf).Concat(membersOf(type).OrderBy(member => member.MetadataToken));

    public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
