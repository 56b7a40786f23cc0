namespace GamePlayNS;

/// <summary>Show data of a passing effect, which needs only its place.</summary>
public sealed class EffectEntityData : EntityData;
