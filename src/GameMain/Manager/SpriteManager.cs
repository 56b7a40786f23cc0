namespace GamePlayNS;

/// <summary>The unit icons of the battle scene.</summary>
public sealed class SpriteManager : TMonoSingleton<SpriteManager>
{
    /// <summary>By attribute-unit row.</summary>
    public SpriteCollection Equip = new();

    /// <summary>By the number of the <see cref="ESkillID"/>.</summary>
    public SpriteCollection Skill = new();

    /// <summary>By soldier row.</summary>
    public SpriteCollection Unit = new();

    public Sprite? GetEquipSprite(int id) => Equip.GetSprite(id);

    public Sprite? GetSkillSprite(int id) => Skill.GetSprite(id);

    public Sprite? GetUnitSprite(int id) => Unit.GetSprite(id);
}
