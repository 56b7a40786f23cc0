namespace GamePlayNS;

/// <summary>One picking-up of a unit. It alone decides where the held unit is; the marks and the drop go by that place.</summary>
public sealed class UnitHold(UnitEntity unit, PointerEvent press)
{
    /// <summary>How far left of a finger the unit rides, so that the finger doesn't hide it.</summary>
    public const float FingerOffset = 200;

    /// <summary>How far a pointer may stray from its press and still count as not having moved.</summary>
    private const float Slack = 12;

    // In the shape's own frame, so that it turns and shrinks with the shape.
    private readonly Vector2 grabbed = unit.shapeRoot.ToLocal(press.Position);
    private readonly ERotateTag firstRotation = unit.UnitData.RotateTag;
    private bool hasMoved;

    public UnitEntity Unit => unit;

    /// <summary>The anchor cell that the unit was taken from; none if it lay in the stand-by area.</summary>
    public Vector2Int? HomeCell { get; } = unit.UnitData.IsPlace ? AreaManager.Instance.GetGridCoord(unit.UnitData.UnitID) : null;

    /// <summary>Neither carried nor turned so far: the player is only reading about it.</summary>
    public bool IsIdle => !hasMoved && unit.UnitData.RotateTag == firstRotation;

    /// <summary>Keeps the grabbed point under the mouse, or the unit beside the first touch once its finger has set off.</summary>
    public void Follow()
    {
        var pointer = (App.Input.FindTouch(press.Id) ?? press).Position;
        hasMoved |= Vector2.Distance(pointer, press.Position) > Slack;
        if (press.IsMouse)
        {
            PutAnchorAt(pointer - Vector2.TransformNormal(grabbed, unit.shapeRoot.ToWorld));
        }
        else if (hasMoved)
        {
            var touch = App.Input.Touches is [var first, ..] ? first.Position : Screen.Center;
            PutAnchorAt(touch - new Vector2(FingerOffset, 0));
        }
    }

    private void PutAnchorAt(Vector2 screenPoint) => unit.Node.LocalPosition = PositionConvert.ScreenPointToUILocalPoint(screenPoint).WithZ();
}
