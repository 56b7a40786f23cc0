namespace GamePlayNS;

/// <summary>Hands a row its fields one after the other, whichever form the table is in.</summary>
public abstract class Columns
{
    public abstract int NextInt();

    public abstract float NextFloat();

    public abstract bool NextBool();

    public abstract string NextString();

    /// <summary>Takes only the exact name of a member: no other letter case, and no number.</summary>
    public T NextEnum<T>()
        where T : struct, Enum
    {
        string name = NextString();
        return Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new FormatException($"'{name}' is no {typeof(T).Name}.");
    }
}

internal sealed class TextColumns(string line) : Columns
{
    private readonly string[] columns = line.Split(DataTableExtension.DataSplitSeparators);
    private int next;

    public void Skip() => next++;

    public override int NextInt() => DataTableExtension.ParseInteger<int>(NextString());

    public override float NextFloat() => DataTableExtension.ParseReal<float>(NextString());

    public override bool NextBool() => bool.Parse(NextString());

    public override string NextString() =>
        next < columns.Length
            ? columns[next++].Trim(DataTableExtension.DataTrimSeparators)
            : throw new FormatException("The row has too few columns.");
}

internal sealed class ByteColumns(BinaryReader reader) : Columns
{
    public override int NextInt() => reader.ReadVarInt32();

    public override float NextFloat() => reader.ReadSingle();

    public override bool NextBool() => reader.ReadBoolean();

    public override string NextString() => reader.ReadCountedString();
}
