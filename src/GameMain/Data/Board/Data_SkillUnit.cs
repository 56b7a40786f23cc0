namespace GamePlayNS;

/// <summary>A unit that gives a skill to the soldiers it touches.</summary>
public sealed class Data_SkillUnit : Data_Unit
{
    public ESkillID SkillID;

    public override Data_SkillUnit Copy() => (Data_SkillUnit)base.Copy();
}
