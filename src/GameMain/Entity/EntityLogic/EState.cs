namespace GamePlayNS;

/// <summary>What an enemy or a soldier is doing.</summary>
public enum EState
{
    Move,

    /// <summary>Was just hit in melee.</summary>
    Collide,

    /// <summary>Is being knocked back.</summary>
    Back,
    Dead,

    /// <summary>A soldier whose body has gone, while its skills finish.</summary>
    WaitDestory,

    /// <summary>Has been taken off the field.</summary>
    Destory,

    /// <summary>A dead enemy that walks on as a pickup.</summary>
    Prop,

    /// <summary>An enemy that has passed the hero's line and dives at the hero.</summary>
    HitHero,
}

/// <summary>Lasting effects on a unit.</summary>
public enum EBuff
{
    Fire,
}
