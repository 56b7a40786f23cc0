namespace GamePlayNS;

/// <summary>A unit that adds to the attributes of the soldiers it touches.</summary>
public sealed class Data_AtrbUnit : Data_Unit
{
    /// <summary>The bonus for each touching cell.</summary>
    public required Atrb Atrb;

    public override Data_AtrbUnit Copy()
    {
        var copy = (Data_AtrbUnit)base.Copy();
        copy.Atrb = Atrb.Copy();
        return copy;
    }
}
