namespace Fourfold.Framework;

/// <summary>A pooled holder of one value.</summary>
public class Variable<T> : IRecord
{
    public T? Value { get; set; }

    public void Clear() => Value = default;
}
