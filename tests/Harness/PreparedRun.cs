using System.Text.Json.Nodes;

namespace Fourfold.Harness;

/// <summary>Builds a stored run, so that a test or a measurement can begin in the middle of one. It needs no running game.</summary>
public sealed class PreparedRun
{
    private const string UserID = "test";
    private const int SeedsDealtAtStart = 9;

    private readonly Data_Game game = new() { User = new Data_User(UserID) };

    /// <summary>A run that has been started, at the beginning of a wave (counted from 0), with an empty board.</summary>
    public PreparedRun(int wave = 0, int heroHP = 2000, EGameDiff difficulty = EGameDiff.Diff1)
    {
        game.DataUsers[UserID] = game.User;
        (Run.RandomSeed, Run.RandomIdx) = (1, SeedsDealtAtStart);
        Battle.GameDiff = difficulty;
        (Battle.WaveData.CurWave, Battle.WaveData.CurWaveTime) = (wave, WaveManager.GetTimer(wave));
        (Battle.BattleHeroData.BaseHP, Battle.BattleHeroData.CurHP) = (Math.Max(1, heroHP), heroHP);
    }

    public Data_GamePlay Run => game.User.CurGamePlayData;

    public Data_Battle Battle => Run.BattleData;

    /// <summary>Other settings to store with the run.</summary>
    public JsonObject Settings { get; } = [];

    /// <summary>The run in the contents of a settings file.</summary>
    public static Data_GamePlay ReadFrom(JsonObject settings) =>
        new GameJsonHelper().ToObject<Data_Game>((string)settings[Constant.Game.GameDataKey]!).User.CurGamePlayData;

    /// <summary>Each of these adds a unit with its anchor on a cell, or to the stand-by area if none is given.</summary>
    public Data_SoliderUnit AddSolider(Atrb atrb, Vector2Int? anchor, EShape shape = EShape.ShapeO, ERotateTag rotation = default, int row = 0) =>
        Add(new Data_SoliderUnit { ID = row, UnitType = EUnitType.Solider, BaseAtrb = atrb }, anchor, shape, rotation);

    /// <inheritdoc cref="AddSolider"/>
    public Data_AtrbUnit AddAtrb(Atrb bonus, Vector2Int? anchor, EShape shape = EShape.ShapeI, ERotateTag rotation = default, int row = 0) =>
        Add(new Data_AtrbUnit { ID = row, UnitType = EUnitType.Atrb, Atrb = bonus }, anchor, shape, rotation);

    /// <inheritdoc cref="AddSolider"/>
    public Data_SkillUnit AddSkill(ESkillID skill, Vector2Int? anchor, EShape shape = EShape.ShapeI, ERotateTag rotation = default) =>
        Add(new Data_SkillUnit { ID = (int)skill, UnitType = EUnitType.Skill, SkillID = skill }, anchor, shape, rotation);

    public PreparedRun WithRewards(params int[] seeds)
    {
        Battle.BattleHeroData.Rewards.AddRange(seeds.Select(seed => new Data_Reward { RandomSeed = seed }));
        return this;
    }

    /// <summary>The text of a settings file that holds the run, with every soldier's bonus counted from the board.</summary>
    public string ToSettings()
    {
        var units = Battle.UnitCollectData.UnitDataDict;
        foreach (var solider in units.Values.OfType<Data_SoliderUnit>())
        {
            var touching = BoardCount.Touching(Battle, solider);
            solider.SkillUnitIDs = [.. touching.OfType<Data_SkillUnit>().Select(unit => unit.UnitID)];
            solider.AtrbUnitIDs = [.. touching.OfType<Data_AtrbUnit>().Select(unit => unit.UnitID)];
            solider.EquipAtrbDelta = touching.OfType<Data_AtrbUnit>().Aggregate(new Atrb(), (sum, unit) => sum + unit.Atrb);
            solider.CacheAtrb();
        }

        GameJsonHelper.Configure();
        Settings[Constant.Game.GameDataKey] = new GameJsonHelper().ToJson(game);
        return Settings.ToJsonString();
    }

    private T Add<T>(T unit, Vector2Int? anchor, EShape shape, ERotateTag rotation)
        where T : Data_Unit
    {
        (unit.UnitID, unit.Shape, unit.RotateTag, unit.IsPlace) = (Run.GenerateIdx++, shape, rotation, anchor is not null);
        Battle.UnitCollectData.UnitDataDict.Add(unit.UnitID, unit);
        if (anchor is { } at)
        {
            Battle.AreaData.UniqueBlockDataDict.Add(GameUtility.GridCoordToPosIdx(at), Block(at));
            AreaManager.GetCells(at, unit).ForEach(cell => Battle.AreaData.AllBlockDataDict.Add(GameUtility.GridCoordToPosIdx(cell), Block(at)));
        }

        return unit;

        Data_Block Block(Vector2Int at) => new() { PosCoord = at, UnitID = unit.UnitID };
    }
}
