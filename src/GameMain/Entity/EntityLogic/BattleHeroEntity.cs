/*
 * Gives the battle code one place to reach the hero's position, tip label and floating numbers,
 * passing the last two on to its components.
 */
namespace GamePlayNS;

/// <summary>The hero on the field: what enemies dive at, and where the hero's numbers appear.</summary>
public sealed class BattleHeroEntity : Entity, ICollide
{
    public static readonly Color ExpColor = Color.Hex(0xFDC771);
    public static readonly Color HPColor = Color.Hex(0xFF3745);

    public required WorldLabel tips;
    public required DamageValueCollection damageValueCollection;

    public BattleHeroEntityData BattleHeroEntityData { get; private set; } = null!;

    public Vector3 Position => Node.Position;

    public int InstanceID => Id;

    /// <summary>
    /// Not only for damage: a dying enemy calls this with its experience and ExpColor.
    /// </summary>
    public void ShowDamage(int damageValue, bool isCrit, Color? color = null, Vector3 pos = default) =>
        damageValueCollection.ShowValue(damageValue, isCrit, color, pos);

    public void UnShowDamage() => damageValueCollection.UnShowValue();

    public void SetTips(bool isShow) => tips.Node.Active = isShow;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is BattleHeroEntityData data)
        {
            BattleHeroEntityData = data;
            SetTips(false);
        }
    }

    /// <summary>
    /// Clears numbers still on show, so that they do not reappear when the object is shown again.
    /// </summary>
    protected override void OnHide() => UnShowDamage();
}
