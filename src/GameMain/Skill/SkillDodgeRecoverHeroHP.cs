namespace GamePlayNS;

/// <summary>A soldier that dodges a blow sends hearts to the hero.</summary>
public sealed class SkillDodgeRecoverHeroHP : SkillBase
{
    public static void InitSkill(BattleSoliderEntity solider) => InitSkill<SkillDodgeRecoverHeroHP>(solider);

    /// <summary>The hearts start from the soldier, wherever the attacker stood.</summary>
    public void OnDodgeTrigger(Vector3 position) => StartBurst();

    public void ShowProp(Vector3 position) => GameEntry.Entity.ShowPropEntity(position, EProp.HP);

    protected override void OnFrame()
    {
        if (IsEffectDue())
        {
            ShowProp(Node.Position);
        }
    }
}
