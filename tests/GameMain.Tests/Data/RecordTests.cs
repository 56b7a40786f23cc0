/*
 * Checks the arithmetic and the copying of the game's data records. Rolled values and bonuses are
 * summed by CacheAtrb, which has to run before the totals are read. Copies are compared as JSON
 * through Text, which covers nested records too, and pooled records are given back with RecordPool
 * so that the next copy can reuse them.
 */
namespace Fourfold.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Crit_and_dodge_are_capped_in_battle_but_not_on_the_board()
    {
        // The sums are 80 + 30 = 110 and 50 + 30 = 80. In battle they are cut to 100 and 70, while
        // an attack of 200 stays, so the cap is not general.
        var (rolled, bonus) = (new Atrb { Crit = 80, Dodge = 50, Attack = 200 }, new Atrb { Crit = 30, Dodge = 30 });
        var unit = new Data_SoliderUnit { BaseAtrb = rolled, EquipAtrbDelta = bonus };
        var fighter = new Data_BattleSolider { BaseAtrb = rolled, EquipAtrbDelta = bonus };
        unit.CacheAtrb();
        fighter.CacheAtrb();
        Assert.Equal((110, 80, 200), (unit.Crit, unit.Dodge, unit.Attack));
        Assert.Equal((100, 70, 200), (fighter.Crit, fighter.Dodge, fighter.Attack));
    }

    [Fact]
    public void Attributes_are_set_added_and_copied_one_by_one()
    {
        var all = Enum.GetValues<EAtrb>();
        var (atrb, copy) = (new Atrb(), new Atrb());
        // Each attribute gets a different number, so a mix-up would show. Adding the record to
        // itself then doubles it: 1 becomes 2 and 7 becomes 14.
        Array.ForEach(all, which => atrb.SetAtrb(which, (int)which + 1));
        copy.CopyFrom(atrb + atrb);
        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 0], all.Select(copy.GetAtrb));
    }

    [Fact]
    public void A_spawn_copies_its_pattern_without_sharing_or_allocating()
    {
        var solider = new Data_BattleSolider { ID = 2, CurProcess = 1, SkillUnitIDs = [5, 5], AtrbUnitIDs = [4], SkillMap = { [ESkillID.SlowBullet] = 2 } };
        (solider.BaseAtrb.Attack, solider.EquipAtrbDelta.GenerateInternal) = (3, 4);
        var enemy = new Data_BattleEnemy { BattleUnitID = 7, CurHP = 9, PropType = EPropType.HP, BaseAtrb = { Exp = 50 }, AtrbDelta = { Crit = 1 } };
        solider.CacheAtrb();
        enemy.CacheAtrb();
        var patterns = (Text(solider), Text(enemy));
        // The first spawn fills the pool, so that the measured one below can do without new
        // objects.
        Spawn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Spawn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The texts were taken before any copying, so this also shows that returning a copy did
        // not clear its pattern.
        Assert.Equal(patterns, (Text(solider.Copy()), Text(enemy.Copy())));

        void Spawn()
        {
            RecordPool.GiveBack(solider.Copy());
            RecordPool.GiveBack(enemy.Copy());
        }
    }

    [Fact]
    public void A_copy_of_a_run_outlives_changes_to_the_original()
    {
        var run = new Data_GamePlay();
        StoredRuns.Play(run);
        var copy = run.Copy();
        // The changes reach into units, rewards and blocks; a copy that shared any of those
        // objects would change along with them.
        var battle = run.BattleData;
        ((Data_SoliderUnit)battle.UnitCollectData.UnitDataDict[0]).ClearEquipData();
        ((Data_AtrbUnit)battle.UnitCollectData.UnitDataDict[4]).Atrb.Clear();
        (battle.WaveData.CurWave, battle.BattleHeroData.Rewards[0].RandomSeed, battle.AreaData.AllBlockDataDict[75].UnitID) = (9, 9, 9);
        run.AddPlayerData(1, new Data_Player());
        Assert.Equal(StoredRuns.Played, Text(copy));
    }

    /// <summary>
    /// The class wrappers keep the concrete type of each unit in the text, as in the stored runs it
    /// is compared with.
    /// </summary>
    private static string Text<T>(T record) => JsonWriter.Write(record, typeof(T), new JsonOptions { ClassWrappers = true });
}
