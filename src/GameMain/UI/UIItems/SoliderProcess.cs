namespace GamePlayNS;

/// <summary>The spawn bar: each soldier unit's icon runs along it, and a soldier sets off when the icon reaches the end.</summary>
public sealed class SoliderProcess : Component
{
    /// <summary>The template of an icon.</summary>
    public required SoliderProcessItem soliderItem;

    /// <summary>The track. Its bottom edge is the line that the icons run on.</summary>
    public required Box proecess;

    public List<SoliderProcessItem> soliderItemList { get; } = [];

    public void InitSoliders()
    {
        soliderItemList.ForEach(item => item.Node.Destroy());
        soliderItemList.Clear();
        foreach (var solider in BattleSoliderManager.Instance.BattleSoliderMap.Values)
        {
            var item = soliderItem.Node.CopyInto(Node).Get<SoliderProcessItem>()!;
            item.Init(solider.BattleUnitID);
            soliderItemList.Add(item);
        }

        PlaceIcons();
    }

    protected override void OnFrame()
    {
        if (!BattleManager.Instance.IsPause())
        {
            PlaceIcons();
        }
    }

    private void PlaceIcons()
    {
        var track = proecess.Rect;
        foreach (var item in soliderItemList)
        {
            var solider = item.BattleSoliderData;
            item.Node.LocalPosition = new Vector3(track.X + track.Width * solider.CurProcess / solider.GetAtrb(EAtrb.GenerateInternal), track.Y, 0);
        }
    }
}
