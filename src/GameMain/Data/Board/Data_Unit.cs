namespace GamePlayNS;

/// <summary>A tetromino that the player can place on the board.</summary>
public class Data_Unit
{
    /// <summary>The id of the unit's table row.</summary>
    public int ID;

    /// <summary>Unique within the run.</summary>
    public int UnitID;
    public EShape Shape;
    public EUnitType UnitType;
    public ERotateTag RotateTag;

    /// <summary>On the board, rather than in the stand-by area.</summary>
    public bool IsPlace;

    public virtual Data_Unit Copy() => (Data_Unit)MemberwiseClone();
}
