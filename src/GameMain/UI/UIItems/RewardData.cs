namespace GamePlayNS;

/// <summary>One choice of a reward: its kind, its table row, and a seed of its own.</summary>
public sealed record RewardData(ERewardType RewardType, int ID, int RandomSeed)
{
    /// <summary>The tables that rewards draw from hold the ids from 0 up, without gaps.</summary>
    public static int RowCount(ERewardType type) => type switch
    {
        ERewardType.Skill => GameEntry.DataTable.GetTable<DRSkillUnit>().Count,
        ERewardType.Atrb => GameEntry.DataTable.GetTable<DRAtrbUnit>().Count,
        _ => GameEntry.DataTable.GetTable<DRSolider>().Count,
    };

    /// <summary>The unit that this choice gives, with a new id. A soldier's shape and attributes are rolled anew each time.</summary>
    public Data_Unit CreateUnit()
    {
        var seededShape = (EShape)new SeededRandom(RandomSeed).Next(0, Rolls.ShapeCount);
        Data_Unit unit = RewardType switch
        {
            ERewardType.Skill => new Data_SkillUnit
            {
                ID = SkillBase.RowOf((ESkillID)ID).Id,
                UnitType = EUnitType.Skill,
                Shape = seededShape,
                SkillID = (ESkillID)ID,
            },
            ERewardType.Atrb => new Data_AtrbUnit
            {
                ID = ID,
                UnitType = EUnitType.Atrb,
                Shape = seededShape,
                Atrb = BonusOf(GameEntry.DataTable.GetAtrbUnit(ID).Required(ID)),
            },
            _ => new Data_SoliderUnit
            {
                ID = ID,
                UnitType = EUnitType.Solider,
                Shape = Rolls.Shape(),
                BaseAtrb = BattleSoliderManager.Instance.GetAtrb(GameEntry.DataTable.GetSolider(ID).Required(ID), Constant.GamePlay.ValueDeltaRatio),
            },
        };
        unit.UnitID = GamePlayManager.Instance.GetGenerateIdx();
        return unit;
    }

    private static Atrb BonusOf(DRAtrbUnit row)
    {
        var bonus = new Atrb();
        bonus.SetAtrb(row.Atrb1, row.Atrb1Value);
        bonus.SetAtrb(row.Atrb2, row.Atrb2Value);
        return bonus;
    }
}

/// <summary>The seed of the pending reward that a <see cref="RewardPanel"/> shows.</summary>
public sealed record RewardPanelData(int RandomSeed);
