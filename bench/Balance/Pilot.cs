namespace Fourfold.Bench.Balance;

/// <summary>Plays a wave with the stick, keeping the hero level with the nearest enemy that no soldier is on its way to.</summary>
internal sealed class Pilot(TestGame game, PlayStyle style, Random random)
{
    /// <summary>How far from its end of the field the hero stands: just out of reach of an enemy that appears at the far edge.</summary>
    private const float Margin = 0.8f;

    /// <summary>An enemy this near the line will cross it before an arrow from the far edge can catch up.</summary>
    private const float ArrowShortfall = 5;

    private static readonly float Reach = MathF.Sqrt(CollideManager.CollideRange);

    private static float HeroLine => BattleController.Instance.StartTopPos.Position.X;

    private static float FarEdge => BattleController.Instance.EndTopPos.Position.X;

    /// <summary>Returns when the wave is over or the hero has fallen.</summary>
    public void PlayWave()
    {
        game.Click("Play");
        if (style.ReactionTime is not { } reactionTime)
        {
            game.RunUntil(() => game.State != EBattleState.Play);
            return;
        }

        var stick = game.Form<BattleForm>().joystick;
        var centre = stick.Node.Position.XY();

        // The front is dangerous, so it is only worth going there once the line has failed to hold.
        var health = game.Run.BattleData.BattleHeroData;
        bool shootsBack = health.CurHP < health.HP && MostSolidersShootBack();
        float post = shootsBack ? FarEdge - Margin : HeroLine + Margin;
        game.Press(centre);
        while (game.State == EBattleState.Play)
        {
            var hero = BattleHeroManager.Instance.BattleHeroEntity!.Position;
            var goal = new Vector2(post, FindThreat(hero, shootsBack) ?? hero.Y);
            game.Move(centre + Footwork.Towards(goal, hero.XY(), reactionTime) * stick.maxRadius);
            game.RunFor(reactionTime - TestGame.FrameTime);
        }

        game.Release(centre);
    }

    /// <summary>
    /// Arrows fired back from the far edge only find enemies that their soldier has not met, so such an army is best led from the front.
    /// </summary>
    private static bool MostSolidersShootBack()
    {
        var army = BattleSoliderManager.Instance.BattleSoliderMap.Values;
        return 2 * army.Count(solider => solider.SkillMap.ContainsKey(ESkillID.ArriveBullet)) > army.Count;
    }

    /// <summary>The height at which the most pressing threat seems to be; null if there is none.</summary>
    private float? FindThreat(Vector3 hero, bool shootsBack)
    {
        var soliders = BattleSoliderManager.Instance.SoliderDict.Values
            .Where(solider => solider.IsAlive() || shootsBack && solider.Position.X >= FarEdge)
            .Select(solider => solider.Position)
            .ToList();

        // An enemy that is all but level with the hero will be past before the next soldier sets off.
        var enemies = BattleEnemyManager.Instance.BattleEnemyEntities.Values
            .Where(enemy => enemy.IsAlive() && enemy.Position.X > (shootsBack ? HeroLine + ArrowShortfall : hero.X + Reach))
            .Select(enemy => enemy.Position);
        foreach (var enemy in enemies.OrderBy(enemy => enemy.X))
        {
            int defender = soliders.FindIndex(solider => (shootsBack || solider.X < enemy.X) && Math.Abs(solider.Y - enemy.Y) < Reach);
            if (defender < 0)
            {
                return enemy.Y + (random.NextSingle() * 2 - 1) * style.AimError;
            }

            soliders.RemoveAt(defender);
        }

        return null;
    }
}
