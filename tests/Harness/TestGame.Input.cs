namespace Fourfold.Harness;

// The player's hands. Everything goes through the engine's input events, and each move is followed by the frames that it needs.
public sealed partial class TestGame
{
    /// <summary>Not the position: the pivot of a row in a list lies on its edge.</summary>
    public static Vector2 CenterOf(Node control) => Vector2.Transform(((Box)control).Rect.Center, control.ToWorld);

    /// <summary>The visible node of that name; the topmost form's if several have it.</summary>
    public Node? Find(string name) => GameUtility.GetAllChildren<Graphic>(GamePlayController.Instance.Canvas.Node, graphic => graphic.IsLive)
        .Select(graphic => graphic.Node)
        .LastOrDefault(node => node.Name == name);

    /// <summary>Whether a control is visible and nothing lies over its centre.</summary>
    public bool CanClick(string name) => Find(name) is { } control && Loop.Interface.HitTest(CenterOf(control))?.IsWithin(control) == true;

    public void Click(string name) =>
        Click(CanClick(name) ? CenterOf(Find(name)!) : throw new InvalidOperationException($"The control '{name}' is hidden or covered."));

    public void Click(Vector2 point, long pointerId = PointerEvent.Mouse)
    {
        Press(point, pointerId);
        Release(point, pointerId);

        // For whatever the click has set off: a scene's load, and the form that follows it.
        Step(2);
    }

    /// <summary>A deliberate press: it waits, if need be, until it no longer counts as part of a double-click.</summary>
    public void Press(Vector2 point, long pointerId = PointerEvent.Mouse)
    {
        var press = new PointerEvent(pointerId, point);
        RunUntil(() => !Loop.WouldSwallow(press), maxSeconds: 1);
        App.Input.ReportDown(press);
        Step();
    }

    public void Move(Vector2 point, long pointerId = PointerEvent.Mouse)
    {
        App.Input.ReportMove(new PointerEvent(pointerId, point));
        Step();
    }

    public void Release(Vector2 point, long pointerId = PointerEvent.Mouse)
    {
        Move(point, pointerId);
        App.Input.ReportUp(new PointerEvent(pointerId, point));
        Step();
    }

    public void Tap(Key key)
    {
        App.Input.ReportKey(key, isDown: true);
        App.Input.ReportKey(key, isDown: false);
        Step();
    }

    /// <summary>
    /// Keeps a key down through so many frames, then lets it go. It is reported down again in every frame, as a keyboard
    /// repeats a held key: the window drops those repeats, and the game must not take them for presses either.
    /// </summary>
    /// <param name="eachFrame">Called after every frame, the one after the release included.</param>
    public void HoldDown(Key key, int frames, Action? eachFrame = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            App.Input.ReportKey(key, isDown: true);
            Step();
            eachFrame?.Invoke();
        }

        App.Input.ReportKey(key, isDown: false);
        Step();
        eachFrame?.Invoke();
    }

    /// <summary>Presses a point deliberately, keeps the pointer still on it through so many frames, and lets go there.</summary>
    /// <inheritdoc cref="HoldDown(Key, int, Action?)"/>
    public void HoldDown(Vector2 point, int frames, long pointerId = PointerEvent.Mouse, Action? eachFrame = null)
    {
        Press(point, pointerId);
        eachFrame?.Invoke();
        for (int frame = 1; frame < frames; frame++)
        {
            Step();
            eachFrame?.Invoke();
        }

        App.Input.ReportUp(new PointerEvent(pointerId, point));
        Step();
        eachFrame?.Invoke();
    }

    /// <summary>Where a pointer must be for the anchor of the unit that it holds, as it is turned now, to lie on a point.</summary>
    public Vector2 PointerOver(Vector2 point, long pointerId = PointerEvent.Mouse) =>
        pointerId != PointerEvent.Mouse ? point + new Vector2(UnitHold.FingerOffset, 0)
        : EquipFormManager.Instance.CurUnitEntity is { } held ? point + App.Input.MousePosition - held.Node.Position.XY()
        : point;

    /// <inheritdoc cref="PointerOver(Vector2, long)"/>
    public Vector2 PointerOver(Vector2Int cell, long pointerId = PointerEvent.Mouse) =>
        PointerOver(AreaManager.Instance.Grids[cell].Node.Position.XY(), pointerId);

    /// <summary>The centres of a unit's four cells on the screen, the anchor first.</summary>
    public IEnumerable<Vector2> CellCentersOf(int unitID)
    {
        var entity = EquipFormManager.Instance.UnitEntities[unitID];
        return AreaManager.GetCells(default, entity.UnitData)
            .Select(cell => Vector2.Transform(new Vector2(cell.X, -cell.Y) * UnitTemplate.Cell, entity.Node.ToWorld));
    }

    /// <summary>Presses a unit on a cell of it that no other unit covers. Returns false, pressing nothing, if it is buried.</summary>
    /// <param name="unitID">The unit.</param>
    /// <param name="pointerId">The mouse or a finger.</param>
    /// <param name="firstCell">How many of its cells to pass over, counting from the anchor.</param>
    public bool TryPickUp(int unitID, long pointerId = PointerEvent.Mouse, int firstCell = 0)
    {
        var entity = EquipFormManager.Instance.UnitEntities[unitID];
        foreach (var point in CellCentersOf(unitID).Skip(firstCell))
        {
            if (Loop.Interface.HitTest(point)?.IsWithin(entity.Node) == true)
            {
                Press(point, pointerId);
                return true;
            }
        }

        return false;
    }

    /// <summary>Picks a unit up, turns it and drops it with its anchor on a cell.</summary>
    public void Drag(int unitID, Vector2Int anchor, ERotateTag? rotation = null, long pointerId = PointerEvent.Mouse, int firstCell = 0)
    {
        if (!TryPickUp(unitID, pointerId, firstCell))
        {
            throw new InvalidOperationException($"The unit {unitID} is covered.");
        }

        var unit = EquipFormManager.Instance.CurUnitEntity!.UnitData;
        while (rotation is not null && unit.RotateTag != rotation)
        {
            Tap(Key.R);
        }

        Release(PointerOver(anchor, pointerId), pointerId);
    }
}
