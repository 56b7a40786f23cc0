namespace GamePlayNS;

/// <summary>One occupied cell of the board.</summary>
public sealed class Data_Block
{
    /// <summary>The anchor cell of the unit; the block's own cell is the key that it is filed under.</summary>
    public Vector2Int PosCoord;
    public int UnitID;

    public Data_Block Copy() => (Data_Block)MemberwiseClone();
}
