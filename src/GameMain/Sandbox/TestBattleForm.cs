/*
 * Runs the sandbox battle from buttons and mirrors its state in labels. The difficulty lives in
 * TestBattleManager, whose generator reads it for spawn interval and attack, so a change counts
 * from its next run. Experience and hero health follow an event between open and close, while the
 * two counts are polled each frame.
 */
namespace GamePlayNS;

/// <summary>A bare battle screen for developers. It neither clears nor saves a lost run, and its captions are not localized.</summary>
public sealed class TestBattleForm : BattleScreen
{
    public required Label enemyDifficulty;

    /// <summary>The sandbox's own enemies and the soldiers, joined by a dash.</summary>
    public required Label enemyCount;

    private const string PlayCaption = "开战";
    private const string PauseCaption = "暂停";
    private const int MaxDifficulty = 80;

    /// <summary>
    /// Null until the first update, so that one always writes the label; later the text is rebuilt
    /// only when a count changes.
    /// </summary>
    private (int Enemies, int Soliders)? shownCounts;

    private static TestBattleManager Sandbox => TestBattleManager.Instance;

    public override void PlayOrPause()
    {
        if (Battle.IsPause())
        {
            // The caption names what the next press will do, not the current state.
            battleText.Text = PauseCaption;
            Battle.Play();
        }
        else
        {
            battleText.Text = PlayCaption;
            Battle.Pause();
        }
    }

    /// <summary>
    /// At 80 the generator's interval, 0.5 - 0.01 * 80, is below zero, so each unpaused run makes
    /// an enemy, with 5 times its row's attack.
    /// </summary>
    public void AddEnemyDiffcult() => SetDifficulty(Math.Min(Sandbox.Difficulty + 1, MaxDifficulty));

    /// <summary>
    /// Has no lower bound: at -10 the interval grows to 0.6, while attack stays at the row's value.
    /// </summary>
    public void SubEnemyDiffcult() => SetDifficulty(Sandbox.Difficulty - 1);

    public void OnRefreshHeroInfo(object? sender, RefreshBattleInfoEventArgs e)
    {
        RefreshHeroHP();
        expText.Text = Hero.CurExp.ToText();
    }

    public override void ShowEndBattle()
    {
        battleText.Text = PlayCaption;
        base.ShowEndBattle();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        GameEntry.Event.Subscribe<RefreshBattleInfoEventArgs>(OnRefreshHeroInfo);
        RefreshHeroHP();
        SetDifficulty(Sandbox.Difficulty);
        battleText.Text = PlayCaption;
        expText.Text = "0";
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Unsubscribe<RefreshBattleInfoEventArgs>(OnRefreshHeroInfo);
    }

    protected override void OnUpdate(float elapsed, float realElapsed)
    {
        var counts = (Enemies: Sandbox.BattleEnemyEntities.Count, Soliders: BattleSoliderManager.Instance.SoliderDict.Count);
        if (shownCounts != counts)
        {
            shownCounts = counts;
            enemyCount.Text = $"{counts.Enemies.ToText()}-{counts.Soliders.ToText()}";
        }
    }

    private void SetDifficulty(int difficulty)
    {
        Sandbox.Difficulty = difficulty;
        enemyDifficulty.Text = difficulty.ToText();
    }
}
