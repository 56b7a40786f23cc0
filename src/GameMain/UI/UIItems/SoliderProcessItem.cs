/*
 * Binds an icon to one battle soldier. Init must run before BattleSoliderData is read: it finds
 * the data by battle id, then picks the sprite by the data's own ID.
 */
namespace GamePlayNS;

/// <summary>One soldier unit's icon on the spawn bar.</summary>
public sealed class SoliderProcessItem : Component
{
    public required Image icon;

    public int soliderID { get; private set; }

    public Data_BattleSolider BattleSoliderData { get; private set; } = null!;

    public void Init(int soliderID)
    {
        this.soliderID = soliderID;
        BattleSoliderData = BattleSoliderManager.Instance.BattleSoliderMap[soliderID];
        icon.Sprite = AssetUtility.GetSoliderIcon(BattleSoliderData.ID);
    }
}
