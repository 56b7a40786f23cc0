namespace GamePlayNS;

/// <summary>Show data that holds its caller's own record: a change by either side is seen by both.</summary>
public abstract class SharedEntityData<T> : EntityData
{
    protected T Shared { get; set; } = default!;

    public void Init(int entityId, Vector3 pos, T shared)
    {
        Init(entityId, pos);
        Shared = shared;
    }
}

/// <summary>Show data of the hero, with the hero record of the saved run.</summary>
public sealed class BattleHeroEntityData : SharedEntityData<Data_BattleHero>
{
    public Data_BattleHero BattleHeroData => Shared;
}

/// <summary>Show data of a unit of the equip screen, with the unit record of the saved run.</summary>
public sealed class UnitEntityData : SharedEntityData<Data_Unit>
{
    public Data_Unit UnitData => Shared;
}

/// <summary>Show data of a bomb, with the record of the skill that threw it.</summary>
public sealed class BombEffectEntityData : SharedEntityData<BombData>
{
    public BombEffectEntityData() => Shared = new BombData();

    public BombData BombData => Shared;
}

/// <summary>Show data of a laser, placed at the middle of its beam, with the record of the skill that fired it.</summary>
public sealed class LaserEffectEntityData : SharedEntityData<SkillLaserDamage>
{
    public SkillLaserDamage SkillLaserDamage => Shared;

    public void Init(int entityId, SkillLaserDamage skillLaserDamage) =>
        Init(entityId, (skillLaserDamage.Pos1 + skillLaserDamage.Pos2) * 0.5f, skillLaserDamage);
}

/// <summary>Show data of a pickup that flies to the hero.</summary>
public sealed class PropEntityData : SharedEntityData<EProp>
{
    public EProp Prop => Shared;
}

/// <summary>Show data of a floating number on the battle form.</summary>
public sealed class DamageValueEntityData : SharedEntityData<DamageValueData>
{
    public DamageValueData DamageValueData => Shared;
}
