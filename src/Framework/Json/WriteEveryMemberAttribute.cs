namespace Fourfold.Framework;

/// <summary>Marks a record whose members are stored even when they are null, zero or false.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WriteEveryMemberAttribute : Attribute;
