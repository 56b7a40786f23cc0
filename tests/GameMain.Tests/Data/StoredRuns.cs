/*
 * Holds one run in two forms for the tests to compare: the JSON text in which it is stored and the
 * record from which that text comes. Play brings a run in its starting state, whose text is Fresh,
 * to the state that Played spells out, so a change to a value in Play needs the same change in
 * Played. Game and Sparse wrap the text of a run in the layers of users that surround it in the
 * settings, under the user "test" that DataApp.Launch opens.
 */
namespace Fourfold.Tests;

/// <summary>A run with a placed soldier, an attribute unit in stand-by and a skill unit, as records and as stored text.</summary>
public static class StoredRuns
{
    public static string Fresh { get; } = OneLine("""
        {"PlayerData":{"RandomIdx":0},"BattleData":{"BattlePlayerData":{},"WaveData":{},"BattleHeroData":{"Rewards":[]},
        "UnitCollectData":{"UnitDataDict":{},"RandomIdx":0},"EnemyCollectData":{"EnemyDataDict":{},"RandomIdx":0},
        "AreaData":{"AllBlockDataDict":{},"UniqueBlockDataDict":{},"RandomIdx":0},"RandomSeed":0,"RandomIdx":0,"GameDiff":"Diff0"},
        "RandomSeed":-1,"IsTutorialBattle":false,"GenerateIdx":0,"PlayerDatas":[],"PlayerDataIDDict":{},"RandomIdx":0}
        """);

    /// <summary>
    /// Numbers stand here as they are stored, with about seven significant digits: 12.345678f
    /// becomes 12.34568 and 0.00001f becomes 1E-05. Fields at zero, such as the ID of unit 0, are
    /// left out, while enums are written even where Play does not set them. PosCoord has the form
    /// {5, 5}, which is not standard JSON, so an ordinary parser would refuse this text.
    /// </summary>
    public static string Played { get; } = OneLine("""
        {"PlayerData":{"RandomIdx":0},"BattleData":{"BattlePlayerData":{},"WaveData":{"CurWave":2,"CurWaveTime":12.34568},
        "BattleHeroData":{"BaseHP":500,"CurHP":410,"Rewards":[{},{"RandomSeed":77}]},"UnitCollectData":{"UnitDataDict":{
        "0":{"<>RealType":"GamePlayNS.Data_SoliderUnit,GameMain","<>Object":{"Shape":"ShapeO","UnitType":"Solider","RotateTag":"Rotate1",
        "IsPlace":true,"CurProcess":1E-05,"EquipAtrbDelta":{},"SkillUnitIDs":[5,5],"AtrbUnitIDs":[4],"Camp":"Hero","Attack":0.3333333,
        "BaseAtrb":{"HP":40,"Attack":0.3333333}}},
        "4":{"<>RealType":"GamePlayNS.Data_AtrbUnit,GameMain","<>Object":{"ID":1,"UnitID":4,"Shape":"ShapeI","UnitType":"Atrb",
        "RotateTag":"Rotate2","Atrb":{"GenerateInternal":-0.3}}},
        "5":{"<>RealType":"GamePlayNS.Data_SkillUnit,GameMain","<>Object":{"ID":3,"UnitID":5,"Shape":"ShapeT","UnitType":"Skill",
        "RotateTag":"Rotate1","SkillID":"SlowBullet"}}},"RandomIdx":0},"EnemyCollectData":{"EnemyDataDict":{},"RandomIdx":0},
        "AreaData":{"AllBlockDataDict":{"75":{"PosCoord":{5, 5}},"76":{"PosCoord":{5, 5}},"89":{"PosCoord":{5, 5}},"90":{"PosCoord":{5, 5}}},
        "UniqueBlockDataDict":{"75":{"PosCoord":{5, 5}}},"RandomIdx":0},"RandomSeed":0,"RandomIdx":0,"GameDiff":"Diff1"},
        "RandomSeed":123,"IsTutorialBattle":false,"GenerateIdx":6,"PlayerDatas":[],"PlayerDataIDDict":{},"RandomIdx":9}
        """);

    /// <summary>The whole text as the game writes it: the user twice, each with a slot entry and the run in play.</summary>
    public static string Game(string slot, string current)
    {
        // Both arguments go in unquoted and unescaped, so they must be complete JSON values.
        string user = $$"""{"UserID":"test","CurFileIdx":0,"GamePlayDatas":{"0":{{slot}}},"CurGamePlayData":{{current}}}""";
        return $$"""{"DataUsers":{"test":{{user}}},"User":{{user}}}""";
    }

    /// <summary>The least text that holds the run.</summary>
    public static string Sparse(string run) => "{\"DataUsers\":{\"test\":{\"CurGamePlayData\":" + run + "}}}";

    /// <summary>
    /// Changes the run in place and sets just the values that differ from a fresh run. BattleData
    /// and its UnitCollectData and AreaData must already exist.
    /// </summary>
    public static void Play(Data_GamePlay run)
    {
        (run.RandomSeed, run.GenerateIdx, run.RandomIdx) = (123, 6, 9);
        var battle = run.BattleData;
        battle.GameDiff = EGameDiff.Diff1;
        battle.WaveData = new Data_Wave { CurWave = 2, CurWaveTime = 12.345678f };
        battle.BattleHeroData = new Data_BattleHero { BaseHP = 500, CurHP = 410, Rewards = [new(), new() { RandomSeed = 77 }] };

        var solider = new Data_SoliderUnit { Shape = EShape.ShapeO, UnitType = EUnitType.Solider, IsPlace = true, SkillUnitIDs = [5, 5], AtrbUnitIDs = [4] };
        (solider.CurProcess, solider.BaseAtrb) = (0.00001f, new Atrb { HP = 40, Attack = 1f / 3 });
        // Must follow the assignment of BaseAtrb: the stored soldier has an Attack of its own
        // beside BaseAtrb, and this call is what fills it.
        solider.CacheAtrb();
        battle.UnitCollectData.UnitDataDict = new()
        {
            [0] = solider,
            [4] = new Data_AtrbUnit { ID = 1, UnitID = 4, RotateTag = ERotateTag.Rotate2, Atrb = new Atrb { GenerateInternal = -0.3f } },
            [5] = new Data_SkillUnit { ID = 3, UnitID = 5, Shape = EShape.ShapeT, UnitType = EUnitType.Skill, SkillID = ESkillID.SlowBullet },
        };

        // One block object lies under four keys, and the text repeats it in full under each.
        var block = new Data_Block { PosCoord = new Vector2Int(5, 5) };
        battle.AreaData.UniqueBlockDataDict = new() { [75] = block };
        battle.AreaData.AllBlockDataDict = new() { [75] = block, [76] = block, [89] = block, [90] = block };
    }

    /// <summary>
    /// Removes the breaks that only keep the literals readable, whichever line endings the source
    /// was saved with.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings("");
}
