namespace Fourfold.Bench.Balance;

/// <summary>Gets the hero towards a place without walking into an enemy, which would hurt as much as letting it through.</summary>
internal static class Footwork
{
    private const float Clearance = 0.9f;

    /// <summary>The moments of a step, as shares of it, at which it must be clear.</summary>
    private static readonly float[] Moments = [0.5f, 1];

    /// <summary>Standing still, and the eight points of the compass.</summary>
    private static readonly Vector2[] Sidesteps =
        [Vector2.Zero, .. Enumerable.Range(0, 8).Select(point => new Vector2(float.CosPi(point / 4f), float.SinPi(point / 4f)))];

    /// <summary>The stick's direction, at most 1 long, for the next so many seconds.</summary>
    public static Vector2 Towards(Vector2 goal, Vector2 hero, float seconds)
    {
        float stride = BattleHeroManager.MoveSpeed * seconds;
        var direct = (goal - hero) / Math.Max(stride, Vector2.Distance(goal, hero));

        // One that dives at the hero can't be avoided.
        var walkers = BattleEnemyManager.Instance.BattleEnemyEntities.Values.Where(enemy => enemy.IsAlive() && enemy.State != EState.HitHero).ToList();
        return Sidesteps.Prepend(direct).MinBy(tilt => (walkers.Count(enemy => Brushes(tilt, enemy)), Vector2.Distance(tilt, direct)));

        bool Brushes(Vector2 tilt, BattleEnemyEntity enemy) => Moments.Any(share =>
            Vector2.Distance(OnField(hero + tilt * stride * share), enemy.Position.XY() - Vector2.UnitX * enemy.Data.MoveSpeed * seconds * share) < Clearance);
    }

    private static Vector2 OnField(Vector2 point) =>
        Vector2.Clamp(point, BattleController.Instance.StartBottomPos.Position.XY(), BattleController.Instance.EndTopPos.Position.XY());
}
