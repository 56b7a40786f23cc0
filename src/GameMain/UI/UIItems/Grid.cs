namespace GamePlayNS;

/// <summary>One cell of the board, with the four marks that it can show while a unit is held.</summary>
public sealed class Grid : Component
{
    public Vector2Int PosCoord;
    public required Image blockImage;

    /// <summary>Shown under a unit that cannot be dropped where it hovers.</summary>
    public required Node UnPlaceGO;

    /// <summary>Shown under a unit that can.</summary>
    public required Node PlaceGO;

    /// <summary>The cell touches a soldier.</summary>
    public required Node AroundGO;

    /// <summary>The cell would give a bonus.</summary>
    public required Node CanPlaceGO;

    /// <summary>A developer's label with the cell's coordinate.</summary>
    public required Label text;

    /// <summary>Clears the preview from the whole board.</summary>
    public static void PointerExit()
    {
        AreaManager.Instance.UnshowGrid();
        AreaManager.Instance.CurCoord = AreaManager.NoCoord;
        EquipFormManager.Instance.UnshowEquipDelta();
    }

    /// <summary>Makes this the current cell, and previews the held unit here.</summary>
    public void PointerEnter()
    {
        AreaManager.Instance.CurCoord = PosCoord;
        if (EquipFormManager.Instance.CurUnitEntity is { } held)
        {
            EquipFormManager.Instance.ShowPreview(held.UnitData);
        }
    }

    /// <summary>Cells follow the held unit, not the pointer itself.</summary>
    public void OnPointerEnter()
    {
    }

    /// <inheritdoc cref="OnPointerEnter"/>
    public void OnPointerExit()
    {
    }

    public void ShowPlace(bool isShow) => PlaceGO.Active = isShow;

    public void ShowCanPlace(bool canPlace)
    {
        CanPlaceGO.Active = canPlace;
        UnPlaceGO.Active = !canPlace;
    }

    public void ShowAroundPlace() => AroundGO.Active = true;

    public void UnshowAroundGrid() => AroundGO.Active = false;

    public void UnshowCanPlace() => PlaceGO.Active = UnPlaceGO.Active = CanPlaceGO.Active = false;

    protected override void OnStart()
    {
        UnshowAroundGrid();
        UnshowCanPlace();
        text.Text = $"{PosCoord.X.ToText()}-{PosCoord.Y.ToText()}";
    }
}
