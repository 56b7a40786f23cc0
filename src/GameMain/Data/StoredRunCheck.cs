using System.Diagnostics.CodeAnalysis;

namespace GamePlayNS;

/// <summary>Finds what would crash a stored run when it is continued. The reader has already refused nulls and bad numbers.</summary>
internal static class StoredRunCheck
{
    /// <summary>Leaves a counter room to go on counting without turning negative.</summary>
    private const int MaxCounter = int.MaxValue - 1_000_000;

    /// <summary>Leaves the sum of a soldier's attributes and its neighbours' finite, so that it can be stored.</summary>
    private const float MaxAtrb = 1e30f;

    /// <summary>The unit id of a block that belongs to no unit.</summary>
    private const int NoUnit = -1;

    /// <exception cref="FormatException">The records contradict each other.</exception>
    public static void Verify(Data_Game game)
    {
        // The second copy of the user and the slot entries are carried along, but never played.
        foreach (var (userID, user) in game.DataUsers)
        {
            Require(user.UserID is null || user.UserID == userID, "The user '{0}' is filed as '{1}'.", user.UserID, userID);
            VerifyRun(user.CurGamePlayData);
        }
    }

    /// <summary>Describes a table row that a started run needs and that does not exist, if there is one.</summary>
    public static string? FindMissingRow(Data_GamePlay run)
    {
        if (run.RandomIdx == 0)
        {
            return null;
        }

        int heroID = run.BattleData.BattleHeroData.Id;
        if (GameEntry.DataTable.GetHero(heroID) is null)
        {
            return $"The hero's row {heroID.ToText()} does not exist.";
        }

        return run.BattleData.UnitCollectData.UnitDataDict.Values.FirstOrDefault(unit => !HasRow(unit)) is { } stray
            ? TextFormat.Format("The {0} row {1} of unit {2} does not exist.", stray.UnitType, stray.ID, stray.UnitID)
            : null;
    }

    private static bool HasRow(Data_Unit unit) => unit switch
    {
        Data_SkillUnit skill =>
            GameEntry.DataTable.GetSkillUnit(skill.SkillID) is not null && GameEntry.DataTable.GetTable<DRSkillUnit>().Find(skill.ID) is not null,
        Data_AtrbUnit => GameEntry.DataTable.GetAtrbUnit(unit.ID) is not null,
        _ => GameEntry.DataTable.GetSolider(unit.ID) is not null,
    };

    private static void VerifyRun(Data_GamePlay run)
    {
        var battle = run.BattleData;
        int[] counters =
        [
            run.GenerateIdx, run.RandomIdx, run.PlayerData.RandomIdx, battle.RandomIdx, battle.BattlePlayerData.RandomIdx,
            battle.WaveData.RandomIdx, battle.BattleHeroData.RandomIdx, battle.UnitCollectData.RandomIdx,
            battle.EnemyCollectData.RandomIdx, battle.AreaData.RandomIdx,
        ];
        foreach (int counter in counters)
        {
            Require(counter is >= 0 and <= MaxCounter, "A counter stands at {0}.", counter);
        }

        // Waves are counted too, and shown one higher.
        int wave = battle.WaveData.CurWave;
        Require(wave is >= 0 and <= MaxCounter, "The run stands at wave {0}, which no run can reach.", wave);

        var units = battle.UnitCollectData.UnitDataDict;
        foreach (var (unitID, unit) in units)
        {
            Require(unit.UnitID == unitID, "Unit {0} is filed as {1}.", unit.UnitID, unitID);
            Require(unitID >= 0 && unitID < run.GenerateIdx, "Unit {0} has an id that the run has not given out.", unitID);
            VerifyUnit(unit, units);
        }

        VerifyArea(battle.AreaData, units);
    }

    private static void VerifyUnit(Data_Unit unit, Dictionary<int, Data_Unit> units)
    {
        Require(
            (unit, unit.UnitType) is (Data_SoliderUnit, EUnitType.Solider)
                or (Data_SkillUnit, EUnitType.Skill)
                or (Data_AtrbUnit { Atrb: not null }, EUnitType.Atrb),
            "Unit {0} is not a whole {1} unit.",
            unit.UnitID,
            unit.UnitType);
        if (((unit as Data_SoliderUnit)?.BaseAtrb ?? (unit as Data_AtrbUnit)?.Atrb) is { } values)
        {
            Require(
                Enum.GetValues<EAtrb>().All(atrb => Math.Abs(values.GetAtrb(atrb)) <= MaxAtrb),
                "An attribute of unit {0} is too large.",
                unit.UnitID);
        }

        if (unit is Data_SoliderUnit solider)
        {
            Require(
                solider.SkillUnitIDs.All(id => units.GetValueOrDefault(id) is Data_SkillUnit)
                    && solider.AtrbUnitIDs.All(id => units.GetValueOrDefault(id) is Data_AtrbUnit),
                "A neighbour of unit {0} is missing or of the wrong kind.",
                unit.UnitID);
        }
    }

    private static void VerifyArea(Data_Area area, Dictionary<int, Data_Unit> units)
    {
        var anchored = new HashSet<int>();
        int covered = 0;
        foreach (var (index, anchor) in area.UniqueBlockDataDict.Where(entry => entry.Value.UnitID != NoUnit))
        {
            var unit = units.GetValueOrDefault(anchor.UnitID);
            Require(
                unit is { IsPlace: true } && anchored.Add(unit.UnitID) && IndexOf(anchor.PosCoord) == index,
                "Cell {0} cannot be the anchor of unit {1}.",
                index,
                anchor.UnitID);
            foreach (var cell in AreaManager.GetCells(anchor.PosCoord, unit))
            {
                var block = IndexOf(cell) is { } key ? area.AllBlockDataDict.GetValueOrDefault(key) : null;
                Require(block?.UnitID == unit.UnitID, "Unit {0} does not hold all its cells.", unit.UnitID);
                covered++;
            }
        }

        Require(anchored.Count == units.Values.Count(unit => unit.IsPlace), "A placed unit is not on the board.");
        Require(covered == area.AllBlockDataDict.Values.Count(block => block.UnitID != NoUnit), "A cell is held by a unit that does not cover it.");
    }

    /// <summary>Null off the board, where an index would stand for some other cell.</summary>
    private static int? IndexOf(Vector2Int cell) => GameUtility.IsOnBoard(cell) ? GameUtility.GridCoordToPosIdx(cell) : null;

    private static void Require([DoesNotReturnIf(false)] bool isSound, string problem, params ReadOnlySpan<object?> values)
    {
        if (!isSound)
        {
            throw new FormatException(TextFormat.Format(problem, values));
        }
    }
}
