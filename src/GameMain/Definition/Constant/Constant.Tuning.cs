namespace GamePlayNS;

public static partial class Constant
{
    /// <summary>The length of waves, the spread of rolls and the weight of the difficulty.</summary>
    public static class GamePlay
    {
        /// <summary>How far a rolled value may stray from its base, either way.</summary>
        public const float ValueDeltaRatio = 0.1f;

        /// <summary>The first wave that lasts <see cref="MaxWaveTime"/> seconds.</summary>
        public const int MaxTimeWave = 6;
        public const int InitWaveTime = 30;
        public const int MaxWaveTime = 90;
        public const int DeltaWaveTime = 10;

        /// <summary>The share added to an enemy's attack and hit points.</summary>
        public static readonly IReadOnlyDictionary<EGameDiff, float> GameDiffRatio = new Dictionary<EGameDiff, float>
        {
            [EGameDiff.Diff0] = -0.3f,
            [EGameDiff.Diff1] = 0,
            [EGameDiff.Diff2] = 0.3f,
        };
    }

    /// <summary>What the skills have in common.</summary>
    public static class SkillData
    {
        public const float BulletMoveSpeed = 5;
    }

    /// <summary>How often enemies come, how they grow from wave to wave, and what they leave.</summary>
    public static class Enemy
    {
        public const float InitGenerateInternal = 0.6f;
        public const float MinGenerateInternal = 0.1f;
        public const int InitGenerateCount = 5;
        public const int DeltaGenerateCount = 1;
        public const float GenerateGrowthRatio = 0.025f;
        public const float AttackGrowthRatio = 0.2f;
        public const float HPGrowthRatio = 0.2f;
        public const float SpeedGrowthRatio = 0.02f;
        public const float ScaleGrowthRatio = 0;

        /// <summary>A further share of attack and hit points for each wave.</summary>
        public const float WaveGrowthDiff = 0.05f;
        public const float ExpGrowthRatio = 0.1f;
        public const int BaseExp = 50;

        /// <summary>The percent chance of carrying a healing pickup while the hero is hurt.</summary>
        public const float HPRatio = 10;

        /// <summary>What a healing pickup restores in the first wave.</summary>
        public const float BaseHP = 10;

        /// <summary>How much of the hardest difficulty each wave phases in.</summary>
        public const float GrowthDiff = 0.1f;

        /// <summary>The wave beyond which attack and hit points grow twice as fast; set by <see cref="Init"/>.</summary>
        public static int MaxCountWave { get; internal set; }
    }

    /// <summary>The share of a wave's experience that a level costs.</summary>
    public static class Hero
    {
        public const float BaseUpgradeExpRatio = 0.3f;
        public const float UpgradeExpGrowthRatio = 0.05f;
    }

    /// <summary>The attributes of soldiers and their limits.</summary>
    public static class Solider
    {
        public const float MaxCrit = 100;
        public const float MaxDodge = 70;

        /// <summary>The speed factor of a unit so slowed that it would otherwise stand still.</summary>
        public const float MaxSlowRatio = 0.5f;
        public const float MinGenerateInternal = 0.2f;

        /// <summary>In the order in which panels show them.</summary>
        public static readonly IReadOnlyList<EAtrb> SoliderAtrbs =
            [EAtrb.HP, EAtrb.Attack, EAtrb.Crit, EAtrb.Dodge, EAtrb.MoveSpeed, EAtrb.GenerateInternal];
    }

    /// <summary>The odds of each kind of reward.</summary>
    public static class Reward
    {
        /// <summary>In percent.</summary>
        public static readonly OrderedDictionary<ERewardType, int> RewardRatio = new()
        {
            [ERewardType.Atrb] = 40,
            [ERewardType.Skill] = 40,
            [ERewardType.Solider] = 20,
        };

        /// <summary>Each kind as often as its odds say; set by <see cref="Init"/>. Saved reward seeds rely on the order.</summary>
        public static IReadOnlyList<ERewardType> RewardRatioList { get; private set; } = [];

        internal static void BuildRatioList()
        {
            var kinds = new List<ERewardType>();
            for (int round = 0; round < 100; round++)
            {
                foreach (var (kind, weight) in RewardRatio)
                {
                    if (weight > round)
                    {
                        kinds.Add(kind);
                    }
                }
            }

            RewardRatioList = kinds;
        }
    }
}
