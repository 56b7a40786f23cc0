namespace GamePlayNS;

/// <summary>The skills that a soldier can have. The names also name assets.</summary>
public enum ESkillID
{
    BulletEachTime,
    DeadColDamage,
    KillRowDamage,
    SlowBullet,
    CritRangeDamage,
    DodgeRecoverHeroHP,
    ArriveBullet,
}
