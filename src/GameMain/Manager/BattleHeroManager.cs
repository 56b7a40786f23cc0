namespace GamePlayNS;

/// <summary>The hero: its entity, its keys, its hit points and its levels.</summary>
public sealed class BattleHeroManager : SeededManager<BattleHeroManager>
{
    /// <summary>World units a second, on each axis.</summary>
    public const float MoveSpeed = 5;

    private const int HeroRowID = 0;

    /// <summary>Null until the hero's show has completed, and again after the defeat.</summary>
    public BattleHeroEntity? BattleHeroEntity { get; private set; }

    public int NextUpgradeExp { get; private set; }

    public Data_BattleHero BattleHeroData => BattleManager.Instance.BattleData.BattleHeroData;

    public override int RandomIdx { get => BattleHeroData.RandomIdx; set => BattleHeroData.RandomIdx = value; }

    public override void Start()
    {
        var row = GameEntry.DataTable.GetHero(HeroRowID).Required(HeroRowID);
        var hero = BattleHeroData;
        hero.BaseHP = row.HP;
        hero.CurHP = hero.HP;
        hero.Id = row.Id;
        hero.CurExp = 0;
        Continue();
    }

    public override void Continue()
    {
        NextUpgradeExp = GetNextExp();
        ShowHero().Detach();
    }

    public override void Update()
    {
        if (BattleManager.Instance.IsPause() || BattleHeroEntity is not { } hero)
        {
            return;
        }

        var field = BattleController.Instance;
        var position = hero.Node.LocalPosition;
        float step = MoveSpeed * App.Clock.Delta;
        if (IsSteering(Key.W))
        {
            position.Y = Math.Min(position.Y + step, field.EndTopPos.Position.Y);
        }

        if (IsSteering(Key.S))
        {
            position.Y = Math.Max(position.Y - step, field.EndBottomPos.Position.Y);
        }

        if (IsSteering(Key.A))
        {
            position.X = Math.Max(position.X - step, field.StartTopPos.Position.X);
        }

        if (IsSteering(Key.D))
        {
            position.X = Math.Min(position.X + step, field.EndTopPos.Position.X);
        }

        hero.Node.LocalPosition = position;

        bool IsSteering(Key key)
        {
            bool isHeld = App.Input.IsHeld(key);
            if (isHeld)
            {
                hero.SetTips(false);
            }

            return isHeld;
        }
    }

    public override void Destory()
    {
        BattleHeroEntity?.HideIfShown();
        BattleHeroEntity = null;
    }

    /// <summary>Negative for damage.</summary>
    public void ChangeHeroHP(int hp) => BattleHeroData.CurHP = Math.Max(0, Math.Min(BattleHeroData.CurHP + hp, BattleHeroData.HP));

    /// <summary>Raises at most one level; a larger surplus waits for the next gain.</summary>
    public void AddExp(int exp)
    {
        var hero = BattleHeroData;
        hero.CurExp += exp;
        if (hero.CurExp < NextUpgradeExp)
        {
            return;
        }

        hero.Level++;
        hero.CurExp -= NextUpgradeExp;
        hero.Rewards.Add(new Data_Reward { RandomSeed = GetRandomSeed() });
        NextUpgradeExp = GetNextExp();
    }

    /// <summary>A growing share of the experience that the wave with the hero's level number brings.</summary>
    public int GetNextExp()
    {
        int level = BattleHeroData.Level;
        float interval = Math.Max(
            Constant.Enemy.InitGenerateInternal - Constant.Enemy.GenerateGrowthRatio * level, Constant.Enemy.MinGenerateInternal);
        float waveExp = WaveManager.GetTimer(level) / interval * Constant.Enemy.BaseExp * (Constant.Enemy.ExpGrowthRatio * level + 1);
        return (int)(waveExp * (Constant.Hero.BaseUpgradeExpRatio + Constant.Hero.UpgradeExpGrowthRatio * level));
    }

    private async Task ShowHero()
    {
        var hero = await GameEntry.Entity.ShowBattleHeroEntityAsync(BattleHeroData, BattleController.Instance.HeroInitPos.Position);

        // A run that was stored with no hit points left is over, and its entities hidden, before the show is reported.
        BattleHeroEntity = hero.IsShown ? hero : null;
    }
}
