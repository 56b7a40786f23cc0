namespace Fourfold.Bench.Speed;

/// <summary>How many of each are on the field.</summary>
internal readonly record struct Census(double Enemies, double Soliders, double Bullets)
{
    /// <summary>Counts living units only, though the skills of a fallen soldier run on for a while.</summary>
    public static Census Take() => new(
        BattleEnemyManager.Instance.BattleEnemyEntities.Values.Count(enemy => enemy.IsAlive()),
        BattleSoliderManager.Instance.SoliderDict.Values.Count(solider => solider.IsAlive()),
        CollideManager.Instance.bulletEnemyCollide.Bullets.Count + CollideManager.Instance.slowBulletEnemyCollide.Bullets.Count);

    public Census Times(int factor) => new(Enemies * factor, Soliders * factor, Bullets * factor);

    public static Census Mean(IReadOnlyCollection<Census> counts) =>
        new(counts.Average(count => count.Enemies), counts.Average(count => count.Soliders), counts.Average(count => count.Bullets));
}
