namespace Fourfold.Tests;

public class BattleManagerTests
{
    [Fact]
    public void AFrameSteersThenCollidesThenSendsSolidersThenEnemiesAndCountsDownLast()
    {
        var run = new PreparedRun(wave: 20, heroHP: 500);
        run.AddSolider(new Atrb { HP = 1, Attack = Arena.FullHP, GenerateInternal = 0.01f }, new Vector2Int(5, 5));
        run.Battle.WaveData.CurWaveTime = 0.15f;
        using var arena = Arena.Waiting(run);
        arena.Put(Attacker.Hero, 0, 0);
        arena.Enemy(1, 0);
        arena.OpenGates();
        App.Input.ReportKey(Key.D, isDown: true);
        BattleManager.Instance.Play();

        // The hero's step brings the enemy within reach, and the soldier that would have killed it comes too late.
        arena.Pass();
        Assert.Equal(400, arena.HeroData.CurHP);
        Assert.Collection(arena.Shown<BattleUnitEntity>(), unit => Assert.IsType<BattleSoliderEntity>(unit), unit => Assert.IsType<BattleEnemyEntity>(unit));

        // The last frame still sends one of each, and they go with the rest.
        int nextID = arena.Game.Run.GenerateIdx;
        arena.Pass();
        Assert.Equal((EBattleState.EndWave, nextID + 2), (arena.Game.State, arena.Game.Run.GenerateIdx));
        Assert.Empty(arena.Shown<BattleUnitEntity>());
    }

    [Fact]
    public void LasersScrollWithTheTimeOfPlay()
    {
        using var arena = Arena.Waiting();
        arena.Put(Attacker.Laser, 0, 0);
        var beam = arena.Shown<LaserEffectEntity>()[0].line;

        arena.Game.Step();
        BattleManager.Instance.Play();
        arena.Game.Step(1, 0.05f);

        Assert.Equal((2f, -0.5f), (beam.TextureScale, beam.TextureOffset));
    }
}
