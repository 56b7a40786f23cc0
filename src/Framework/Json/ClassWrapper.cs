namespace Fourfold.Framework;

/// <summary>How a stored value names its class where that differs from the declared type.</summary>
internal static class ClassWrapper
{
    public const string TypeMember = "<>RealType";
    public const string ObjectMember = "<>Object";

    public static string TypeText(Type type) => $"{type.FullName},{type.Assembly.GetName().Name}";

    /// <summary>The named class, if it is the declared type or a subclass from that type's own assembly.</summary>
    public static Type? Resolve(string typeText, Type declared)
    {
        // Anyone can edit a stored text. A name with generic arguments would make the look-up itself load assemblies.
        string name = typeText.Split(',')[0];
        if (declared == typeof(object) || name.Length == 0 || !name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.' or '+'))
        {
            return null;
        }

        return declared.Assembly.GetType(name) is { } type && type.IsAssignableTo(declared) && TypeText(type) == typeText ? type : null;
    }
}
