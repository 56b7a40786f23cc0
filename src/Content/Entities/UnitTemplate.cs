namespace Fourfold.Content;

/// <summary>A four-cell unit of the equip screen. Its origin is the centre of its anchor cell.</summary>
public static class UnitTemplate
{
    /// <summary>The side of a cell before the board's scale.</summary>
    public const float Cell = BoardScreen.CellSize / UnitEntity.BoardScale;

    private const int TipsLift = 20;

    public static Node Build(EShape shape)
    {
        var cells = Constant.Shape.ShapeRotateDict[shape][ERotateTag.Rotate1];
        var root = new Box(shape.ToString());
        var shapeRoot = root.Add(new Box("Shape"));
        var tile = shapeRoot.Picture(Art.Shape(shape));
        Cover(tile.Box, cells);

        // Every shape is one or two columns, or else two rows.
        bool isWide = cells.DistinctBy(cell => cell.X).Count() > 2;
        var touchImages = cells.GroupBy(cell => isWide ? cell.Y : cell.X).Select(TouchImage).ToList();
        shapeRoot.Attach(new Shape { TouchImage = touchImages[0], TouchImage2 = touchImages.ElementAtOrDefault(1) });

        var icon = shapeRoot.Add(new Box("Icon").Sized(80, 80)).Attach(new Image());
        var unit = root.Attach(new UnitEntity
        {
            shapeRoot = shapeRoot,
            canvasGroup = shapeRoot.Attach(new CanvasGroup()),
            icon = icon,
            tips = root.Add(new Box("Tips")),
            atrbTips = BonusText(root),
        });
        root.Attach(new Follow(() => tile.Color = Palette.Of(unit.UnitData)));
        root.Attach(new PressRelay(PickUp, Drop));
        return root;

        Image TouchImage(IEnumerable<Vector2Int> line) =>
            Cover(shapeRoot.Add(new Box("Touch")), [.. line]).Attach(new Image { CatchesPointer = true });

        void PickUp(PointerEvent press)
        {
            root.Play(UISound.Pick);
            unit.OnPointerDown(press);
        }

        void Drop()
        {
            root.Play(UISound.Drop);
            unit.OnPointerUp();
        }
    }

    /// <summary>Lays a box over the cells' bounds. Rows count downwards.</summary>
    private static Box Cover(Box box, IReadOnlyList<Vector2Int> cells)
    {
        var low = new Vector2(cells.Min(cell => cell.X), -cells.Max(cell => cell.Y));
        var high = new Vector2(cells.Max(cell => cell.X), -cells.Min(cell => cell.Y));
        box.Size = (high - low + Vector2.One) * Cell;
        box.AnchoredPosition = (low + high) / 2 * Cell;
        return box;
    }

    /// <summary>A note that floats near the unit, clear of its cells, and stays on the screen.</summary>
    private static Label BonusText(Box root)
    {
        const float Margin = 22;
        var text = root.Text(36, Palette.Gold, Align.Left);
        var backing = text.Node.Picture("Panel", Color.White.Faded(0.92f)).Filling(-Margin);
        (backing.Lift, text.Lift) = (TipsLift, TipsLift + 1);
        text.Node.Attach(new SizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize });
        text.Node.Attach(new Follow(() =>
        {
            var half = (text.Box.Size / 2 + new Vector2(Margin)) * root.LocalScale;
            text.Node.Position = Vector2.Clamp(NotePosition(root.Position.XY(), half), half, Screen.Size - half).WithZ();
        }));
        return text;
    }

    /// <summary>Above the unit where there is room; otherwise beside it, towards the middle of the board.</summary>
    private static Vector2 NotePosition(Vector2 anchor, Vector2 halfSize)
    {
        var clearance = new Vector2(2.6f * BoardScreen.CellSize) + halfSize;
        return anchor.Y + clearance.Y + halfSize.Y <= Screen.Height
            ? anchor with { Y = anchor.Y + clearance.Y }
            : anchor with { X = anchor.X + (anchor.X < EquipLayout.BoardCenter ? clearance.X : -clearance.X) };
    }
}
