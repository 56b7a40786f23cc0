/*
 * Plays prepared or fresh runs through the same clicks and drags as a player, and checks the
 * screen, the stored run and what is still shown afterwards. Tests that need a whole wave share
 * PlayWave, which starts it and reports how it ended. Managers and entities are reached through
 * static instances that belong to the current game, so each test disposes of its TestGame at its
 * end.
 */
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
        // The stored number counts waves won, while the text shows the wave to come: 1 here reads
        // as wave 2 after the restart, with a no-break space between.
        Assert.Equal(1, game.StoredRun.BattleData.WaveData.CurWave);

        game.Restart();
        game.Click("Continue");
        Assert.Equal("Wave\u00A02", game.Form<BattleForm>().waveText.Text);
    }

    [Fact]
    public void ARunGoesThroughSeveralWavesToDefeatAndTheNextStartsAfresh()
    {
        using var game = TestGame.Launch(FixedTables.Options with { Seed = 7 });
        game.Draws = false;
        // Taken at the title before any run, so that the count after the defeat, back at the
        // title, must match it exactly.
        int subscriptions = GameEntry.Event.SubscriptionCount;
        game.Click("Diff0");
        int firstSeed = game.Run.RandomSeed;
        // This object is held across the waves, so its hit points can be compared with each save,
        // and its rewards read after the defeat.
        var hero = game.Run.BattleData.BattleHeroData;

        int wavesWon = 0;
        // Any state but EndWave leaves the loop, so the wave that brings defeat is not counted.
        while (PlayWave(game) == EBattleState.EndWave)
        {
            Assert.Equal(++wavesWon, game.StoredRun.BattleData.WaveData.CurWave);
            Assert.Equal(hero.CurHP, game.StoredRun.BattleData.BattleHeroData.CurHP);
        }

        Assert.InRange(wavesWon, 2, 5);
        Assert.NotEmpty(hero.Rewards);

        game.Click("EndBattle");
        Assert.False(game.CanClick("Continue"));
        Assert.Equal(subscriptions, GameEntry.Event.SubscriptionCount);

        game.Click("Diff2");
        var hud = game.Form<BattleForm>();
        Assert.NotEqual(firstSeed, game.Run.RandomSeed);
        Assert.Equal(($"{FixedTables.HeroHP}/{FixedTables.HeroHP}", "0/749", "30.0s"), (hud.hpText.Text, hud.expText.Text, hud.timerText.Text));
        Assert.Equal(GameEntry.Localization.GetString("Diff_Diff2"), hud.diffText.Text);
        Assert.False(hud.upgradeGO.IsLive);
        Assert.Single(hud.soliderProcess.soliderItemList);
        // The hero alone is shown, so no soldier, enemy or effect of the lost run has carried
        // over.
        Assert.IsType<BattleHeroEntity>(Assert.Single(GameEntry.Entity.Shown).Script);

        Assert.Equal(EBattleState.EndWave, PlayWave(game));
        Assert.Equal(1, game.StoredRun.BattleData.WaveData.CurWave);
        Assert.Empty(game.Errors.ToString());
    }

    [Fact]
    public void ARunStoredWithNoHitPointsEndsAtOnceAndLeadsBackToTheTitle()
    {
        using var game = TestGame.Continue(new PreparedRun(wave: 2, heroHP: 0));
        game.RunFor(1);

        Assert.Equal(EBattleState.End, game.State);
        Assert.Null(BattleHeroManager.Instance.BattleHeroEntity);
        Assert.Empty(GameEntry.Entity.Shown);

        game.Click("EndBattle");
        Assert.False(game.CanClick("Continue"));
        game.Click("Diff1");
        game.Click("Play");
        Assert.Equal(EBattleState.Play, game.State);
        Assert.True(BattleHeroManager.Instance.BattleHeroEntity?.IsShown);
    }

    [Fact]
    public void AnArmyWithEverySkillFightsACrowdedWaveAndLeavesNothingBehind()
    {
        var run = new PreparedRun(wave: 20, heroHP: 1_000_000);
        run.Battle.WaveData.CurWaveTime = 20;
        foreach (var skill in Enum.GetValues<ESkillID>())
        {
            // Lays the soldiers out in rows of three, four cells apart, each with its skill two
            // cells to the right: skill value 4 puts the soldier at (4, 5) and the skill at (6,
            // 5).
            var anchor = new Vector2Int(4 * ((int)skill % 3), 1 + 4 * ((int)skill / 3));
            run.AddSolider(new Atrb { HP = 150, Attack = 300, Crit = 40, Dodge = 40, MoveSpeed = 5, GenerateInternal = 0.4f }, anchor);
            run.AddSkill(skill, anchor with { X = anchor.X + 2 });
        }

        using var game = TestGame.Continue(run, FixedTables.Options);
        game.Draws = false;
        // Nothing reports the key up again, so it stays down for the whole wave.
        App.Input.ReportKey(Key.W, isDown: true);

        Assert.Equal(EBattleState.EndWave, PlayWave(game));
        // A fallen soldier is removed only after three seconds, so the check for leftovers has to
        // wait.
        game.RunFor(3);

        Assert.True(game.Run.BattleData.BattleHeroData.Level > 0);
        Assert.IsType<BattleHeroEntity>(Assert.Single(GameEntry.Entity.Shown).Script);
        Assert.Empty(game.Errors.ToString());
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
        // Read from the save, not from the live board, so the bonus must also have been stored.
        // The plate's 10 comes to 40 here.
        Assert.Equal(40, ((Data_SoliderUnit)game.StoredRun.BattleData.UnitCollectData.UnitDataDict[solider.UnitID]).EquipAtrbDelta.HP);
    }

    private static EBattleState PlayWave(TestGame game)
    {
        game.Click("Play");
        // Waits for any end of play, defeat as well as victory; callers tell them apart by the
        // state returned.
        game.RunUntil(() => game.State != EBattleState.Play);
        game.Step();
        return game.State;
    }

    [Fact]
    public void ANeighbourThatShortensTheIntervalLeavesTheSoliderHalfwayAlongTheSpawnBar()
    {
        var run = new PreparedRun();
        run.AddSolider(new Atrb { HP = 100, GenerateInternal = 3 }, new Vector2Int(5, 5));
        var drum = run.AddAtrb(new Atrb { GenerateInternal = -0.5f }, anchor: null);
        using var game = TestGame.Continue(run);
        game.Click("Equip");
        game.Drag(drum.UnitID, new Vector2Int(7, 5));

        var solider = Assert.Single(BattleSoliderManager.Instance.BattleSoliderMap.Values);
        // The drum's -0.5 comes to -2 here, as the plate's 10 comes to 40 from the same cells: the
        // interval falls from 3 to 1, and the progress stays at one half.
        Assert.Equal((1, 0.5f), (solider.GenerateInternal, solider.CurProcess));
    }

    [Fact]
    public void ADefeatThatIsNoticedWhileTheBoardIsOpenClosesTheBoard()
    {
        using var game = TestGame.Continue(new PreparedRun());
        game.Click("Equip");
        // Takes the hero's full hit points while the board is open; the event and the frame after
        // it let the battle notice.
        BattleHeroManager.Instance.ChangeHeroHP(-game.Run.BattleData.BattleHeroData.HP);
        GameEntry.Event.Fire(null, RefreshBattleInfoEventArgs.Create());
        game.Step();

        Assert.Null(game.FindForm<EquipForm>());
        Assert.True(game.CanClick("EndBattle"));
    }
}
