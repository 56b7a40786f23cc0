using System.Globalization;

namespace Fourfold.Tests;

/// <summary>The rules of waves, levels, rolls and tables, checked in play over their whole range: as far as runs go, and well beyond.</summary>
public class WholeRangeTests
{
    /// <summary>Far beyond the last wave of any run that has been measured.</summary>
    private const int LastWave = 100;

    /// <summary>Far beyond the level of any hero that has been measured.</summary>
    private const int LastLevel = 200;

    // Fine enough to time enemies to two thousandths of a second.
    private const float Frame = 0.002f;

    [Theory]
    [InlineData(EGameDiff.Diff0)]
    [InlineData(EGameDiff.Diff1)]
    [InlineData(EGameDiff.Diff2)]
    public void EveryWaveLastsSendsAndGrowsItsEnemiesByTheRule(EGameDiff difficulty)
    {
        using var arena = Arena.Waiting(new PreparedRun(heroHP: 1_000_000, difficulty: difficulty));
        arena.Game.Draws = false;
        for (int wave = 0; wave <= LastWave; wave++)
        {
            PlayByTheRule(arena, wave, difficulty);
        }

        Assert.Empty(arena.Game.Errors.ToString());
    }

    [Theory]
    [InlineData(250, EGameDiff.Diff2)]
    [InlineData(1000, EGameDiff.Diff1)]
    public void ARunStoredFarBeyondPlaysByTheSameRule(int wave, EGameDiff difficulty)
    {
        using var arena = Arena.Waiting(new PreparedRun(wave, heroHP: 1_000_000, difficulty: difficulty));
        arena.Game.Draws = false;
        PlayByTheRule(arena, wave, difficulty);
        Assert.Empty(arena.Game.Errors.ToString());
    }

    /// <summary>Plays a wave from its start, to its first three enemies, and then to its end.</summary>
    private static void PlayByTheRule(Arena arena, int wave, EGameDiff difficulty)
    {
        var hud = arena.Game.Form<BattleForm>();
        var row = WaveManager.EnemyRow;
        Assert.Equal(($"Wave\u00A0{wave + 1}", $"{WaveTime(wave)}.0s"), (hud.waveText.Text, hud.timerText.Text));
        arena.Game.Click("Play");
        arena.OpenGates();

        var (first, interval) = NextEnemies(arena);
        float w = wave;
        float growth = wave > 20 ? 0.4f : 0.2f;
        float hard = difficulty switch { EGameDiff.Diff0 => -0.3f, EGameDiff.Diff1 => 0, _ => Math.Min(0.1f * w, 0.3f) };
        AssertNear(wave, "interval", Interval(wave), interval, Frame * 1.01f);
        AssertNear(wave, "attack", (1 + (0.05f * w)) * ((1 + hard) * (1 + (growth * w)) * row.Attack), first.Data.Attack);
        AssertNear(wave, "hit points", (1 + (0.05f * w)) * ((1 + hard) * (1 + (growth * w)) * row.HP), first.Data.CurHP);
        AssertNear(wave, "speed", row.Speed * (1 + (0.02f * w)), first.Data.MoveSpeed);
        AssertNear(wave, "experience", (1 + (0.1f * w)) * 50, first.Data.Exp);
        Assert.Equal((wave, row.Crit, row.Dodge), (wave, first.Data.Crit, first.Data.Dodge));

        // The rest of the wave would only send more of the same.
        arena.Game.Run.BattleData.WaveData.CurWaveTime = Frame;
        arena.Game.Step(2, Frame);
        var stored = arena.Game.StoredRun.BattleData.WaveData;
        Assert.Equal((wave + 1, (float)WaveTime(wave + 1)), (stored.CurWave, stored.CurWaveTime));
    }

    [Fact]
    public void EveryLevelCostsWhatTheRuleSaysAndEachLeavesOneReward()
    {
        var run = new PreparedRun();
        run.Battle.WaveData.CurWaveTime = 1000;
        using var arena = Arena.Playing(run);
        arena.Game.Draws = false;
        var hud = arena.Game.Form<BattleForm>();
        var shot = new Vector3(2, 0, 0);
        arena.Fire(shot.X, shot.Y, EBulletType.Arrive);
        for (int level = 0; level <= LastLevel; level++)
        {
            // The experience that the wave with the level's number brings, taken a growing share of.
            float interval = Math.Max(0.6f - (0.025f * level), 0.1f);
            int cost = (int)(WaveTime(level) / interval * 50 * ((0.1f * level) + 1) * (0.3f + (0.05f * level)));
            Assert.Equal((level, $"0/{cost}"), (arena.HeroData.Level, hud.expText.Text));

            GameEntry.Entity.ShowEnemyEntity(new Data_BattleEnemy
            {
                BattleUnitID = GamePlayManager.Instance.GetGenerateIdx(),
                Position = shot,
                PropType = EPropType.Exp,
                BaseAtrb = new Atrb { HP = 1, Exp = cost },
            });
            arena.Pass();
            arena.Game.Step();
        }

        Assert.Equal(LastLevel + 1, arena.HeroData.Rewards.Count);
    }

    /// <summary>Each of the hundred rolls once for the crit and once for the dodge, of bullets that hit an enemy.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 99)]
    [InlineData(15, 30)]
    [InlineData(99, 70)]
    [InlineData(100, 100)]
    [InlineData(150, 130)]
    public void OfAHundredRollsJustSoManyCritOrDodgeAsTheirPercent(float crit, float dodge)
    {
        using var arena = Arena.Playing();
        arena.Game.Draws = false;
        var enemy = arena.Enemy(2, 0, hp: 1_000_000, dodge: dodge);
        var owner = arena.Solider(-4, -2);
        List<(string Text, float Scale)> crits = [], dodges = [];
        for (int roll = 0; roll < 100; roll++)
        {
            crits.Add(Hit(roll, 99));
            dodges.Add(Hit(99, roll));
        }

        Assert.Equal(Math.Min(crit, 100), crits.Count(number => number.Scale > 1));
        Assert.Equal(Math.Min(dodge, 100), dodges.Count(number => number.Text == "MISS"));
        Assert.All(crits.Concat(dodges), number => Assert.Contains(number.Text, new[] { "MISS", $"{Arena.Attack * (number.Scale > 1 ? 2 : 1)}" }));

        (string, float) Hit(int critRoll, int dodgeRoll)
        {
            enemy.UnShowDamage();
            arena.Dice.WillRoll(critRoll, dodgeRoll);
            var shot = arena.Shot();
            shot.Crit = crit;
            UnitManager.Instance.ShowBullet(owner, enemy.Position, shot);
            arena.Pass();
            var number = Assert.Single(arena.NumbersOver(enemy));
            return (number.Text, number.Node.Parent!.LocalScale.X);
        }
    }

    /// <summary>Fourteen cells are the most that can touch a soldier, and so the most stacks of a skill.</summary>
    [Theory]
    [InlineData(ESkillID.BulletEachTime)]
    [InlineData(ESkillID.SlowBullet)]
    [InlineData(ESkillID.DeadColDamage)]
    [InlineData(ESkillID.KillRowDamage)]
    [InlineData(ESkillID.CritRangeDamage)]
    [InlineData(ESkillID.DodgeRecoverHeroHP)]
    [InlineData(ESkillID.ArriveBullet)]
    public void EveryStackUpToTheFourteenthAddsOneEffectToTheSkillsBurst(ESkillID skill)
    {
        // The shipped tables: their periods must leave room for a whole burst of fourteen.
        var shipped = new LaunchOptions();
        for (int stacks = 1; stacks <= 14; stacks++)
        {
            using var arena = Arena.Waiting(new PreparedRun(heroHP: 1000), shipped);
            arena.Game.Draws = false;
            arena.Game.Click("Play");
            var (x, y) = (-6f, 0.5f);
            BattleSoliderEntity Solider(float speed = 0, float crit = 0, float dodge = 0) => arena.Solider(x, y, speed, crit, dodge, (skill, stacks));
            float seconds = skill switch
            {
                ESkillID.BulletEachTime => 2.9f,
                ESkillID.SlowBullet => 5.9f,
                _ => 2,
            };
            switch (skill)
            {
                case ESkillID.BulletEachTime or ESkillID.SlowBullet:
                    Solider();
                    break;
                case ESkillID.DeadColDamage:
                    Solider();
                    arena.Enemy(x + 0.3f, y, attack: 1_000_000);
                    break;
                case ESkillID.CritRangeDamage:
                    Solider(crit: 100);
                    arena.Enemy(x + 0.3f, y, hp: 1);
                    break;
                case ESkillID.DodgeRecoverHeroHP:
                    Solider(dodge: 100);
                    arena.Enemy(x + 0.3f, y, hp: 1, attack: 10);
                    break;
                case ESkillID.KillRowDamage:
                    Solider();
                    arena.Enemy(x + 0.3f, y, hp: 1);
                    break;
                case ESkillID.ArriveBullet:
                    x = arena.Field.EndTopPos.Position.X - 0.05f;
                    Solider(speed: 1);
                    break;
            }

            HashSet<int> effects = [];
            for (float time = 0; time < seconds; time += TestGame.FrameTime)
            {
                arena.Game.Step();
                var shown = skill switch
                {
                    ESkillID.DeadColDamage or ESkillID.KillRowDamage => arena.Shown<LaserEffectEntity>().Select(beam => beam.Id),
                    ESkillID.CritRangeDamage => arena.Shown<BombEffectEntity>().Select(bomb => bomb.Id),
                    ESkillID.DodgeRecoverHeroHP => arena.Shown<PropEntity>().Select(heart => heart.Id),
                    _ => arena.Shown<BattleSoliderEntity>().SelectMany(arena.BulletsOf).Select(bullet => bullet.InstanceID),
                };
                effects.UnionWith(shown);
            }

            Assert.Equal((skill, stacks), (skill, effects.Count));
        }
    }

    /// <summary>The two ends of the spread, for a soldier unit of each row of the shipped table, as its reward card offers it.</summary>
    [Theory]
    [InlineData(-10, 0.9f)]
    [InlineData(9, 1.09f)]
    public void EverySoliderRowRollsWithinItsSpreadAndKeepsItsInterval(int roll, float factor)
    {
        using var arena = Arena.Waiting(new PreparedRun().WithRewards(1), new LaunchOptions());
        arena.Game.Click("Equip");
        var card = arena.Game.Form<EquipForm>().rewardPanel.rewardItems[0];
        foreach (var (row, values) in TableRows("Solider").Select(columns => (int.Parse(columns[0], CultureInfo.InvariantCulture), Floats(columns[2..]))))
        {
            // The shape first, then hit points, attack, speed, crit and dodge.
            arena.Dice.WillRoll(0, roll, roll, roll, roll, roll);
            card.SetReward(new RewardData(ERewardType.Solider, row, RandomSeed: 1), _ => { }).Detach();
            arena.Game.Step();

            var rolled = Assert.IsType<Data_SoliderUnit>(card.unitData).BaseAtrb;
            string where = $"soldier row {row}";
            AssertNear(where, "hit points", values[0] * factor, rolled.HP);
            AssertNear(where, "speed", values[1] * factor, rolled.MoveSpeed);
            AssertNear(where, "attack", values[2] * factor, rolled.Attack);
            AssertNear(where, "crit", values[3] * factor, rolled.Crit);
            AssertNear(where, "dodge", values[4] * factor, rolled.Dodge);
            Assert.Equal((where, values[5]), (where, rolled.GenerateInternal));
        }
    }

    public static TheoryData<int> AtrbRows => [.. Enumerable.Range(0, 12)];

    /// <summary>Fourteen cells are the most that can touch a soldier; soldiers of every row get them, of one attribute row.</summary>
    [Theory]
    [MemberData(nameof(AtrbRows))]
    public void EverySoliderFightsWithItsOwnAttributesAndFourteenTimesEachBonusWithinItsCaps(int atrbRow)
    {
        var shipped = new LaunchOptions();
        int[] soliderRows = [.. Enumerable.Range(0, 6)];
        foreach (var rows in soliderRows.Chunk(4))
        {
            using var arena = Arena.Waiting(Surrounded(rows, atrbRow, out var units), shipped);
            Assert.Equal(12, GameEntry.DataTable.GetTable<DRAtrbUnit>().Count);
            Assert.Equal(soliderRows.Length, GameEntry.DataTable.GetTable<DRSolider>().Count);
            arena.Game.Draws = false;
            arena.Game.Click("Play");
            // Taken as each soldier sets off: the pool gives its entity to another once it has gone.
            Dictionary<int, List<(float Time, float HP, float Attack, float Crit, float Dodge, float Speed)>> sent = [];
            for (float time = 0; time < 8; time += 0.01f)
            {
                var before = BattleSoliderManager.Instance.SoliderDict.Keys.ToHashSet();
                arena.Game.Step(1, 0.01f);
                foreach (var solider in BattleSoliderManager.Instance.SoliderDict.Values.Where(solider => !before.Contains(solider.Data.BattleUnitID)))
                {
                    sent.TryAdd(solider.Data.ID, []);
                    var data = solider.Data;
                    sent[data.ID].Add((time, data.CurHP, data.Attack, data.Crit, data.Dodge, data.MoveSpeed));
                }
            }

            foreach (var (row, unit) in rows.Zip(units))
            {
                var (bonus, first) = (unit.EquipAtrbDelta, sent[row][0]);
                string what = $"soldier row {row} beside attribute row {atrbRow}";
                AssertNear(what, "hit points", unit.BaseAtrb.HP + bonus.HP, first.HP);
                AssertNear(what, "attack", unit.BaseAtrb.Attack + bonus.Attack, first.Attack);
                AssertNear(what, "crit", Math.Min(unit.BaseAtrb.Crit + bonus.Crit, 100), first.Crit);
                AssertNear(what, "dodge", Math.Min(unit.BaseAtrb.Dodge + bonus.Dodge, 70), first.Dodge);
                AssertNear(what, "speed", unit.BaseAtrb.MoveSpeed + bonus.MoveSpeed, first.Speed);
                AssertNear(what, "interval", unit.BaseAtrb.GenerateInternal + bonus.GenerateInternal, sent[row][1].Time - first.Time, 0.011f);
                Assert.True(first.HP > 0 && first.Speed > 0, what);
            }
        }
    }

    /// <summary>Soldier units of these rows side by side, each in a vertical bar with fourteen cells of attribute units around it.</summary>
    private static PreparedRun Surrounded(int[] soliderRows, int atrbRow, out List<Data_SoliderUnit> units)
    {
        var run = new PreparedRun(heroHP: 1_000_000);
        units = [];
        var shipped = TableRows("Solider");
        var plates = TableRows("AtrbUnit");
        var plate = plates[atrbRow];
        var bonus = new Atrb();
        bonus.SetAtrb(Enum.Parse<EAtrb>(plate[2]), float.Parse(plate[3], CultureInfo.InvariantCulture));
        if (plate[4] != nameof(EAtrb.Empty))
        {
            bonus.SetAtrb(Enum.Parse<EAtrb>(plate[4]), float.Parse(plate[5], CultureInfo.InvariantCulture));
        }

        foreach (var (index, row) in soliderRows.Index())
        {
            float[] values = Floats(shipped[row][2..]);
            int x = 1 + (3 * index);
            var atrb = new Atrb { HP = values[0], MoveSpeed = values[1], Attack = values[2], Crit = values[3], Dodge = values[4], GenerateInternal = values[5] };
            units.Add(run.AddSolider(atrb, new Vector2Int(x, 6), EShape.ShapeI, row: row));
            foreach (var anchor in new Vector2Int[] { new(x - 1, 5), new(x - 1, 9), new(x + 1, 5), new(x + 1, 9), new(x, 2), new(x, 10) })
            {
                run.AddAtrb(bonus.Copy(), anchor, EShape.ShapeI, row: atrbRow);
            }
        }

        return run;
    }

    private static float[] Floats(IEnumerable<string> columns) => [.. columns.Select(value => float.Parse(value, CultureInfo.InvariantCulture))];

    /// <summary>The rows of a shipped table as they are written, each from its id on.</summary>
    private static List<string[]> TableRows(string name) =>
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, FixedTables.Table(name))).Where(line => !line.StartsWith('#')).Select(line => line.Split('\t')[1..])];

    private static void AssertNear(int wave, string what, float rule, float value, float? tolerance = null) =>
        AssertNear($"wave {wave}", what, rule, value, tolerance);

    private static void AssertNear(string where, string what, float rule, float value, float? tolerance = null) =>
        Assert.True(Math.Abs(value - rule) <= (tolerance ?? Math.Abs(rule) * 1e-5f), $"For {where} the {what} is {value}, not {rule}.");

    /// <summary>Thirty seconds, and ten more for each wave up to 90.</summary>
    private static int WaveTime(int wave) => Math.Min(30 + (10 * wave), 90);

    /// <summary>Sixty seconds shared among a hundred enemies and w × (w + 5) more, but never less than a tenth of a second.</summary>
    private static float Interval(int wave) => Math.Max(60 / ((60 / 0.6f) + (wave * (wave + 5))), 0.1f);

    /// <summary>The next enemy, and how long the wave takes to send two more.</summary>
    private static (BattleEnemyEntity First, float Interval) NextEnemies(Arena arena)
    {
        // Known by their ids: on a late wave the first can reach the hero, and be gone, before the third comes.
        var known = arena.Enemies.BattleEnemyEntities.Keys.ToHashSet();
        List<float> times = [];
        BattleEnemyEntity? first = null;
        for (float time = 0; times.Count < 3; time += Frame)
        {
            Assert.True(time < 2, "The wave sends nobody.");
            arena.Game.Step(1, Frame);
            foreach (var (_, enemy) in arena.Enemies.BattleEnemyEntities.Where(entry => known.Add(entry.Key)))
            {
                first ??= enemy;
                times.Add(time);
            }
        }

        return (first!, (times[2] - times[0]) / 2);
    }
}
