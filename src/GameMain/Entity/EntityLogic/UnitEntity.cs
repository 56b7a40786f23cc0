namespace GamePlayNS;

/// <summary>A four-cell unit on the equip screen, which the player picks up, turns and drops.</summary>
public sealed class UnitEntity : Entity
{
    /// <summary>The turning part; it carries the <see cref="Shape"/>.</summary>
    public required Node shapeRoot;
    public required CanvasGroup canvasGroup;

    /// <summary>A child of the shape that is kept upright.</summary>
    public required Image icon;
    public required Node tips;

    /// <summary>The bonus text of the preview.</summary>
    public required Label atrbTips;

    /// <summary>Units and cells are drawn 100 units to the cell, and shown at this scale on the board.</summary>
    public const float BoardScale = 0.7f;

    private const float HeldScale = 0.6f;
    private const float StandbyScale = 0.5f;
    private const float StandbyMargin = 50;
    private const float HeldAlpha = 0.5f;
    private const float DimmedAlpha = 0.6f;
    private const int Rotations = 4;

    private Vector3 lastLocalPosition;
    private bool isTouch = true;

    public UnitEntityData UnitEntityData { get; private set; } = null!;

    /// <summary>The record of the saved run itself: turning or placing the entity changes the run.</summary>
    public Data_Unit UnitData => UnitEntityData.UnitData;

    private static EquipFormManager Form => EquipFormManager.Instance;

    private bool IsOverStandby => PositionConvert.IsLocalPointInTargetRect(Form.StandbyPos, Node);

    public void StandByInit()
    {
        var area = Form.StandbyPos.Rect;
        lastLocalPosition = new Vector3(
            App.Dice.Between(area.X + StandbyMargin, area.XMax - StandbyMargin),
            App.Dice.Between(area.Y + StandbyMargin, area.YMax - StandbyMargin),
            0);
        PutInStandby();
        SetRotate();
    }

    public void OnBattleInit()
    {
        PutOnBoard();
        SetRotate();
    }

    /// <summary>Makes the unit a picture only; the pointer passes through to what it lies on.</summary>
    public void OnUIInit()
    {
        isTouch = false;
        SetTouch(false);
    }

    /// <summary>A quarter turn clockwise for each step, which is how the cell table turns.</summary>
    public void SetRotate()
    {
        shapeRoot.Rotation = -90 * (int)UnitData.RotateTag;
        icon.Node.Rotation = 0;
    }

    public void OnPointerDown(PointerEvent press)
    {
        if (!isTouch || Form.CurUnitEntity is not null)
        {
            return;
        }

        canvasGroup.Alpha = HeldAlpha;
        Form.Hold = new UnitHold(this, press);
        RememberStandbyPosition();
        SetTouch(false);
        MoveInto(Form.EquipFormRoot, HeldScale);
        AreaManager.Instance.UnPlaceUnit();
        RefreshInfo(true);
    }

    public void OnPointerUp()
    {
        if (Form.Hold is not { } hold || hold.Unit != this)
        {
            return;
        }

        var area = AreaManager.Instance;
        canvasGroup.Alpha = 1;
        if (hold.IsIdle)
        {
            // Shrinking around the cursor, or a small stray, shifts the anchor a little, which is no reason to lie anywhere else.
            PutBack(hold.HomeCell);
        }
        else if (!IsOverStandby && area.CanPlaceUnit())
        {
            area.PlaceUnit();
            PutOnBoard();
        }
        else
        {
            RememberStandbyPosition();
            PutInStandby();
        }

        Form.Hold = null;
        SetTouch(true);
        area.CalculateUnits();
        GameEntry.Event.Fire(null, RefreshInBattleEventArgs.Create());
        RefreshInfo(false);
        Grid.PointerExit();
    }

    /// <summary>The entity reacts to presses only.</summary>
    public void OnPointrEnter()
    {
    }

    /// <inheritdoc cref="OnPointrEnter"/>
    public void OnPointrExit()
    {
    }

    /// <summary>Asks the info panels to describe this unit, or to stop.</summary>
    public void RefreshInfo(bool isShow)
    {
        switch (UnitEntityData?.UnitData)
        {
            case Data_SoliderUnit solider:
                solider.CacheAtrb();
                GameEntry.Event.Fire(null, RefreshSoliderUnitEventArgs.Create(isShow ? solider : null));
                break;
            case Data_AtrbUnit atrbUnit:
                GameEntry.Event.Fire(null, RefreshAtrbUnitEventArgs.Create(isShow ? atrbUnit : null));
                break;
            case Data_SkillUnit skillUnit:
                GameEntry.Event.Fire(null, RefreshSkillUnitEventArgs.Create(isShow ? skillUnit : null));
                break;
        }
    }

    public void Rotate()
    {
        UnitData.RotateTag = (ERotateTag)(((int)UnitData.RotateTag + 1) % Rotations);
        SetRotate();
        Form.ShowPreview(UnitData);
    }

    public void ShowAtrbTips(bool isShow, string tipsStr)
    {
        atrbTips.Node.Active = isShow;
        atrbTips.Text = tipsStr;
    }

    /// <summary>Dims the unit, so that the marks beneath it show.</summary>
    public void ShowAlpha(bool isShow) => canvasGroup.Alpha = isShow ? DimmedAlpha : 1;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not UnitEntityData data)
        {
            return;
        }

        UnitEntityData = data;
        isTouch = true;
        SetTouch(true);
        ShowAlpha(false);
        tips.Active = false;
        icon.Sprite = UnitData switch
        {
            Data_AtrbUnit => AssetUtility.GetAtrbUnitIcon(UnitData.ID),
            Data_SoliderUnit => AssetUtility.GetSoliderIcon(UnitData.ID),
            Data_SkillUnit skillUnit => AssetUtility.GetSkillUnitIcon(skillUnit.SkillID),
            _ => null,
        };
        ShowAtrbTips(false, "");
    }

    private void SetTouch(bool isOn) => shapeRoot.Get<Shape>()?.SetTouch(isOn);

    private void RememberStandbyPosition()
    {
        if (IsOverStandby)
        {
            lastLocalPosition = Form.StandbyPos.ToLocal(Node.Position.XY()).WithZ();
        }
    }

    private void PutInStandby()
    {
        MoveInto(Form.StandbyPos, StandbyScale);
        Node.LocalPosition = lastLocalPosition;
    }

    /// <summary>Where it lay when it was picked up: on its cells, or at its spot in the stand-by area.</summary>
    private void PutBack(Vector2Int? homeCell)
    {
        if (homeCell is { } cell)
        {
            AreaManager.Instance.Place(UnitData, cell);
            PutOnBoard();
        }
        else
        {
            PutInStandby();
        }
    }

    private void PutOnBoard()
    {
        MoveInto(Form.EquipPos, BoardScale);
        Node.Position = AreaManager.Instance.GetGridPos(UnitData.UnitID).WithZ();
    }

    private void MoveInto(Node parent, float scale)
    {
        Node.MoveInto(parent);
        Node.LocalScale = new Vector2(scale);
    }
}
