namespace Fourfold.Framework;

/// <summary>How <see cref="JsonWriter"/> writes. The reader understands the outcome of every choice.</summary>
public sealed record JsonOptions
{
    /// <summary>Names the class of a value wherever it differs from the declared type.</summary>
    public bool ClassWrappers { get; init; }

    /// <summary>Puts every member and element on an indented line of its own.</summary>
    public bool Formatted { get; init; }

    /// <summary>
    /// Leaves out members that are null, zero or false, except in classes marked <see cref="WriteEveryMemberAttribute"/>.
    /// </summary>
    public bool OmitDefaults { get; init; } = true;
}
