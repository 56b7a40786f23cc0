namespace GamePlayNS;

/// <summary>The seven tetrominoes. The names also name assets.</summary>
public enum EShape
{
    ShapeI,
    ShapeJ,
    ShapeL,
    ShapeO,
    ShapeS,
    ShapeZ,
    ShapeT,
}
