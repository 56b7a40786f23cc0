/*
 * Draws the state of the current wave and hero, and turns joystick input into movement. Opening
 * subscribes to the refresh event and draws everything once; after that, each event redraws the
 * battle info, while every update redraws the timer and moves the hero. The health refresh
 * inherited from BattleScreen can find the hero dead and call OnDefeat, so a mere redraw may end
 * the run. Closing must undo the subscription made on opening.
 */
namespace GamePlayNS;

/// <summary>The heads-up display of a run. It also steers the hero by the joystick.</summary>
public sealed class BattleForm : BattleScreen
{
    public required Image expProcess;
    public required Label timerText;

    /// <summary>A copy of the timer that warns of the wave's last seconds.</summary>
    public required Label timerText2;
    public required Label waveText;

    /// <summary>The badge that counts pending rewards.</summary>
    public required Node upgradeGO;
    public required Label upgradeCountText;
    public required Node equipGO;
    public required Label diffText;
    public required Joystick joystick;

    private const float WarningTime = 3;

    private readonly FractionText expFraction = new();
    /// <summary>
    /// This and shownWave remember what the labels show, so that text is built only on a change.
    /// Null differs from any number, which forces the first drawing.
    /// </summary>
    private double? shownTenths;
    private int? shownWave;

    private static Data_Wave Wave => WaveManager.Instance.WaveData;

    private static bool IsWaiting => Battle.BattleState is EBattleState.Start or EBattleState.Pause or EBattleState.EndWave;

    public override void PlayOrPause()
    {
        // A wave whose time has run out is started anew even if the state is not a waiting one;
        // only a wave under way with time left is paused.
        if (IsWaiting || Wave.CurWaveTime <= 0)
        {
            WaveManager.Instance.StartWave();
        }
        else
        {
            Battle.Pause();
        }

        RefreshBattleInfo();
    }

    public override void EndBattle()
    {
        DataManager.Instance.DataGame.Clear();
        base.EndBattle();
    }

    public void OnRefreshBattleInfo(object? sender, RefreshBattleInfoEventArgs e) => RefreshBattleInfo();

    public void RefreshBattleInfo()
    {
        // Goes first because it may end the run: ShowEndBattle sets the state to End before the
        // lines below read it.
        RefreshHeroHP();
        RefreshBattleText();
        RefreshHeroExp();
        RefreshWave();
        equipGO.Active = Battle.BattleState is EBattleState.Start or EBattleState.EndWave;
        // Builds on the line above, so the badge can only show where the equip button does. Two
        // pending rewards after a wave show "+2"; during a pause they show nothing.
        upgradeGO.Active = equipGO.Active && Hero.Rewards.Count > 0;
        if (upgradeGO.Active)
        {
            upgradeCountText.Text = "+" + Hero.Rewards.Count.ToText();
        }
    }

    public void RefreshBattleText() =>
        battleText.Text = GameEntry.Localization.GetString(
            IsWaiting == Wave.CurWaveTime > 0 ? Constant.Localization.UI_Battle : Constant.Localization.UI_Pause);

    public void RefreshHeroExp()
    {
        int needed = BattleHeroManager.Instance.NextUpgradeExp;
        expText.Text = expFraction.Of(Hero.CurExp, needed);
        // The cast keeps the fraction: 30 of 120 fills 0.25 of the bar.
        expProcess.FillAmount = (float)Hero.CurExp / needed;
    }

    public void RefreshWave()
    {
        if (shownWave != Wave.CurWave)
        {
            shownWave = Wave.CurWave;
            // Waves are counted from 0 but shown from 1.
            waveText.Text = GameEntry.Localization.GetLocalizedString(Constant.Localization.UI_Wave, Wave.CurWave + 1);
        }
    }

    public void MoveHero()
    {
        if (Battle.IsPause() || BattleHeroManager.Instance.BattleHeroEntity is not { } hero)
        {
            return;
        }

        var field = BattleController.Instance;
        // Scaling by the frame's time keeps the speed the same at any frame rate.
        var position = hero.Position + (joystick.inputDirection * BattleHeroManager.MoveSpeed * App.Clock.Delta).WithZ();
        // Math.Clamp throws when its lower bound exceeds the upper one, so the markers must keep
        // their order: EndBottomPos not above EndTopPos, and StartTopPos not to the right of it.
        position.Y = Math.Clamp(position.Y, field.EndBottomPos.Position.Y, field.EndTopPos.Position.Y);
        position.X = Math.Clamp(position.X, field.StartTopPos.Position.X, field.EndTopPos.Position.X);
        hero.Node.Position = position;
    }

    protected override void OnDefeat()
    {
        // The order matters: the run data is cleared first and saved last, so that the save
        // records the cleared state.
        DataManager.Instance.DataGame.Clear();
        ShowEndBattle();
        DataManager.Instance.Save();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.Event.Subscribe<RefreshBattleInfoEventArgs>(OnRefreshBattleInfo);
        RefreshBattleInfo();
        RefreshTimer();
        diffText.Text = GameEntry.Localization.GetConnectString(Constant.Localization.Diff, Battle.BattleData.GameDiff);
        joystick.Node.Active = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Unsubscribe<RefreshBattleInfoEventArgs>(OnRefreshBattleInfo);
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        RefreshTimer();
        MoveHero();
    }

    private void RefreshTimer()
    {
        float seconds = Wave.CurWaveTime;
        // Halves round up for positive times: 0.25 seconds become 2.5, then 3 tenths, shown as
        // 0.3. Comparing whole tenths lets most frames leave the labels alone.
        double tenths = Math.Round(seconds * 10.0, MidpointRounding.AwayFromZero);
        if (shownTenths != tenths)
        {
            shownTenths = tenths;
            timerText.Text = timerText2.Text = (tenths / 10).ToText("F1") + "s";
        }

        // Compares the exact time, not the rounded one: at 3.04 seconds the timer reads 3.0 but
        // the warning is still hidden.
        timerText2.Node.Active = seconds <= WarningTime;
    }
}
