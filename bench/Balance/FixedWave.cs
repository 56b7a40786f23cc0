namespace Fourfold.Bench.Balance;

/// <summary>One wave on normal with a single soldier unit, which makes two units comparable by the health that the hero loses.</summary>
internal static class FixedWave
{
    /// <summary>As the screen counts it. One soldier unit is outmatched here, so whatever helps it shows.</summary>
    public const int Number = 5;

    // The hero can't fall, and is hurt from the start so that all healing counts.
    private const int HeroHealth = 100_000;

    private static readonly Vector2Int SoliderAnchor = new(5, 5);

    // An upright bar here touches the square soldier with all four cells.
    private static readonly Vector2Int SupportAnchor = new(7, 5);

    public static Sample HealthLost(Workers workers, Data_SoliderUnit solider, Data_Unit? support = null)
    {
        var run = new PreparedRun(Number - 1, HeroHealth);
        run.Battle.BattleHeroData.BaseHP = 2 * HeroHealth;
        run.AddSolider(solider.BaseAtrb, SoliderAnchor, row: solider.ID);
        switch (support)
        {
            case Data_AtrbUnit unit:
                run.AddAtrb(unit.Atrb!, SupportAnchor, row: unit.ID);
                break;
            case Data_SkillUnit unit:
                run.AddSkill(unit.SkillID, SupportAnchor);
                break;
        }

        var outcomes = workers.Play(new Trial(PlayStyle.Practised) { StoredRun = run.ToSettings(), MostWaves = 1 });
        return new Sample(outcomes.Select(outcome => outcome.Waves[0].HealthLost));
    }
}
