namespace Fourfold.Tests;

public class RunTests
{
    [Fact]
    public void AWaveEndsWithASaveThatARestartContinues()
    {
        using var game = TestGame.Launch(seed: 7);
        game.Click("Diff1");
        game.Click("Play");
        game.RunUntil(() => game.State == EBattleState.EndWave);
        Assert.Equal(1, game.StoredRun.BattleData.WaveData.CurWave);

        game.Restart();
        game.Click("Continue");
        Assert.Equal("Wave\u00A02", game.Form<BattleForm>().waveText.Text);
    }

    [Fact]
    public void AUnitDraggedNextToASoliderGivesItsBonus()
    {
        var run = new PreparedRun();
        var solider = run.AddSolider(new Atrb { HP = 100, GenerateInternal = 1 }, new Vector2Int(5, 5));
        var plate = run.AddAtrb(new Atrb { HP = 10 }, anchor: null);
        using var game = TestGame.Continue(run);
        game.Click("Equip");
        game.Drag(plate.UnitID, new Vector2Int(7, 5));
        game.Click("CloseEquip");
        Assert.Equal(40, ((Data_SoliderUnit)game.StoredRun.BattleData.UnitCollectData.UnitDataDict[solider.UnitID]).EquipAtrbDelta.HP);
    }
}
