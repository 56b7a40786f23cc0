namespace Fourfold.Framework;

/// <summary>A form was opened. It may have been closed again since.</summary>
public sealed class FormOpenedEvent : GameEvent<FormOpenedEvent>
{
    public FormHandle Form { get; private set; } = null!;

    public override void Clear() => Form = null!;

    internal static FormOpenedEvent Create(FormHandle form)
    {
        var e = RecordPool.Take<FormOpenedEvent>();
        e.Form = form;
        return e;
    }
}

/// <summary>A form could not be opened.</summary>
public sealed class FormFailedEvent : AssetEvent<FormFailedEvent>
{
    public int SerialId { get; internal set; }
}
