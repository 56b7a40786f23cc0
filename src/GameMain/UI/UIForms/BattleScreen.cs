namespace GamePlayNS;

/// <summary>What the battle form and its sandbox twin share: the hero's health, the spawn bar, and the end of the run.</summary>
public abstract class BattleScreen : GuiForm
{
    public required SoliderProcess soliderProcess;
    public required Image hpProcess;
    public required Label hpText;
    public required Label expText;

    /// <summary>The caption of the play button: what it will do.</summary>
    public required Label battleText;

    /// <summary>The end panel. It covers the rest of the screen.</summary>
    public required Node endBattleGO;

    private readonly FractionText hpFraction = new();

    protected static BattleManager Battle => BattleManager.Instance;

    protected static Data_BattleHero Hero => BattleHeroManager.Instance.BattleHeroData;

    public abstract void PlayOrPause();

    public void OpenEquipForm()
    {
        Battle.Pause();
        GameEntry.UI.OpenUIFormAsync(UIFormId.EquipForm, this).Detach();
    }

    /// <summary>Also the only place where a lost run is noticed.</summary>
    public void RefreshHeroHP()
    {
        hpText.Text = hpFraction.Of(Hero.CurHP, Hero.HP);
        hpProcess.FillAmount = (float)Hero.CurHP / Hero.HP;
        if (Hero.CurHP <= 0 && Battle.BattleState != EBattleState.End)
        {
            OnDefeat();
        }
    }

    public virtual void ShowEndBattle()
    {
        Battle.BattleState = EBattleState.End;

        // The news of the last hit may arrive just after the board was opened, and the board must not outlive its run.
        GameEntry.UI.GetUIForm(UIFormId.EquipForm)?.Close();
        GamePlayManager.Instance.Destory();
        endBattleGO.Active = true;
        GameEntry.Entity.HideAll();
    }

    public virtual void EndBattle()
    {
        GameEntry.UI.CloseUIForm(this);
        GamePlayManager.Instance.Back();
    }

    public void OnRefreshInBattle(object? sender, RefreshInBattleEventArgs e) => soliderProcess.InitSoliders();

    protected virtual void OnDefeat() => ShowEndBattle();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        BattleController.Instance.BattleFormRoot = Node;
        soliderProcess.InitSoliders();
        GameEntry.Event.Subscribe<RefreshInBattleEventArgs>(OnRefreshInBattle);

        // Before the first look at the hero's health, which may show the panel at once.
        endBattleGO.Active = false;
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Unsubscribe<RefreshInBattleEventArgs>(OnRefreshInBattle);
    }
}
