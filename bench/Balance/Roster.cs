namespace Fourfold.Bench.Balance;

/// <summary>A unit for every row of the tables, under its English name. Soldiers have their row's values, unrolled.</summary>
internal sealed record Roster(Named<Data_SoliderUnit>[] Soliders, Named<Data_AtrbUnit>[] Atrbs, Named<Data_SkillUnit>[] Skills)
{
    public static Roster Load()
    {
        using var game = TestGame.Launch();
        var roster = new Roster(Units<Data_SoliderUnit>(ERewardType.Solider), Units<Data_AtrbUnit>(ERewardType.Atrb), Units<Data_SkillUnit>(ERewardType.Skill));
        foreach (var (_, solider) in roster.Soliders)
        {
            solider.BaseAtrb = BattleSoliderManager.Instance.GetAtrb(GameEntry.DataTable.GetSolider(solider.ID)!, valueDeltaRatio: 0);
        }

        return roster;
    }

    private static Named<T>[] Units<T>(ERewardType type)
        where T : Data_Unit =>
    [
        .. from row in Enumerable.Range(0, RewardData.RowCount(type))
           let unit = (T)new RewardData(type, row, RandomSeed: 0).CreateUnit()
           select new Named<T>(UnitTexts.Name(unit), unit),
    ];
}

/// <summary>A unit and what the game calls it.</summary>
internal sealed record Named<T>(string Name, T Unit);
