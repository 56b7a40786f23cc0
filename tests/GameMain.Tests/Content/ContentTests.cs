/*
 * Cross-checks the data rows against assets, localized texts, templates and constants, so that a
 * change to one that leaves another behind fails here. Rows reads a loaded table and therefore
 * needs a running TestGame. Texts launches a game of its own for a language and returns its texts
 * with the keys in use, which Keys builds from patterns and row IDs. Placeholders extracts the
 * braces that are compared between languages and with the rows. Two tests calculate instead: the
 * attributes of a soldier on the worst board, and the flight time of bullets against the size of
 * their pool.
 */
using System.Text.RegularExpressions;
using static GamePlayNS.AssetUtility;

namespace Fourfold.Tests;

/// <summary>Holds the tables, the texts, the templates and the art together.</summary>
public partial class ContentTests
{
    /// <summary>
    /// Factor for a soldier's HP, attack and speed in the worst case. GenerateInternal is taken
    /// unscaled.
    /// </summary>
    private const float LowestRoll = 0.9f;

    [Fact]
    public void EveryRowHasItsAssets()
    {
        using var game = TestGame.Continue(new PreparedRun());
        var catalog = Catalog.Create();
        string[] templates =
        [
            .. Rows<DRUIForm>().Select(row => GetUIFormAsset(row.AssetName)),
            .. Rows<DREntity>().Select(row => GetEntityAsset(row.AssetName)),
            .. Rows<DRScene>().Select(row => GetSceneAsset(row.AssetName)),
            .. Rows<DREnemy>().Select(row => GetEnemyPrefab(row.Id)),
            .. Rows<DRHero>().Select(row => GetHeroPrefab(row.Id)),
            .. Rows<DRSolider>().Select(row => GetSoliderPrefab(row.Id)),
        ];
        string[] files =
        [
            .. Rows<DRMusic>().Select(row => GetMusicAsset(row.AssetName)),
            .. Rows<DRSound>().Select(row => GetSoundAsset(row.AssetName)),
            .. Rows<DRUISound>().Select(row => GetUISoundAsset(row.AssetName)),
        ];
        Sprite?[] icons =
        [
            .. Rows<DRSolider>().Select(row => GetSoliderIcon(row.Id)),
            .. Rows<DRAtrbUnit>().Select(row => GetAtrbUnitIcon(row.Id)),
            .. Rows<DRSkillUnit>().Select(row => GetSkillUnitIcon(row.SkillID)),
        ];

        Assert.All(templates, name => Assert.Contains(name, catalog.Keys));
        Assert.All(files, name => Assert.True(File.Exists(GameEntry.Resource.PathOf(name))));
        // The empty icon joins the list, so a row that yields it counts as a duplicate, just like
        // two rows with the same icon.
        Assert.Distinct(icons.Append(SpriteManager.Instance.Unit.Empty));
        // Values and rows are compared in order, by number and by name, so a new sound needs both
        // an enum value and a row.
        Assert.Equal(Enum.GetValues<UISound>().Select(sound => ((int)sound, sound.ToString())), Rows<DRUISound>().Select(row => (row.Id, row.AssetName)));
    }

    [Fact]
    public void TheTablesThatRewardsDrawFromHaveNoGaps()
    {
        using var game = TestGame.Launch();
        // IDs must run from 0 to the count less one, in table order; deleting a row from the
        // middle fails here.
        Assert.Equal(Enumerable.Range(0, Catalog.SoliderCount), Rows<DRSolider>().Select(row => row.Id));
        Assert.Equal(Enumerable.Range(0, Catalog.AtrbUnitCount), Rows<DRAtrbUnit>().Select(row => row.Id));
        Assert.Equal(Enum.GetValues<ESkillID>().Select(skill => ((int)skill, skill)), Rows<DRSkillUnit>().Select(row => (row.Id, row.SkillID)));
    }

    [Fact]
    public void BothLanguagesHaveExactlyTheKeysInUseWithTheSamePlaceholders()
    {
        var (english, used) = Texts("en");
        var (chinese, _) = Texts("zh-CN");

        // Equality works both ways: a key in use without a text fails, and so does a text whose
        // key is not in use.
        Assert.Equal(used, english.Keys.Order());
        Assert.Equal(used, chinese.Keys.Order());
        Assert.All(used, key => Assert.Equal(Placeholders(english[key]), Placeholders(chinese[key])));
        // The same text in both languages is taken as untranslated.
        Assert.All(used, key => Assert.NotEqual(english[key], chinese[key]));
    }

    [Fact]
    public void DescriptionsStateEveryNumberOfTheirRow()
    {
        using var game = TestGame.Launch();
        foreach (var row in Rows<DRAtrbUnit>())
        {
            // The first line is skipped. Each further line must begin with the attribute's name, a
            // no-break space and its placeholder; splitting at the colon cuts off the number
            // format, so the second attribute's line gives its name and "{1".
            var lines = GameEntry.Localization.GetConnectString(Constant.Localization.EquipDesc, row.Id).Split('\n')[1..];
            var atrbs = new[] { row.Atrb1, row.Atrb2 }.Where(atrb => atrb != EAtrb.Empty);
            Assert.Equal(atrbs.Select((atrb, index) => $"{UnitTexts.AtrbName(atrb)}\u00A0{{{index}"), lines.Select(line => line.Split(':')[0]));
        }

        foreach (var row in Rows<DRSkillUnit>())
        {
            // A bomb's second value is only how long it is shown.
            float[] values = row.SkillID == ESkillID.CritRangeDamage ? [row.Value1] : [row.Value1, row.Value2, row.Value3];
            var stated = Placeholders(GameEntry.Localization.GetConnectString(Constant.Localization.SkillDesc, row.Id));
            // A value of zero must not be mentioned and any other must be: values 3, 0 and 1 call
            // for {0} and {2}, but not {1}.
            Assert.Equal(values.Index().Where(value => value.Item != 0).Select(value => $"{{{value.Index}}}"), stated);
        }
    }

    [Fact]
    public void EverySoliderSurvivesTheWorstBoard()
    {
        using var game = TestGame.Launch();
        foreach (var (solider, row) in Rows<DRSolider>().SelectMany(solider => Rows<DRAtrbUnit>().Select(row => (solider, row))))
        {
            var bonus = ((Data_AtrbUnit)new RewardData(ERewardType.Atrb, row.Id, 0).CreateUnit()).Atrb;
            // The worst board is a full stack of one and the same attribute unit around a soldier
            // with the lowest rolls. Its bonuses are summed first, so penalties pile up before the
            // soldier's own values are added.
            var total = Enumerable.Repeat(bonus, FigureTemplates.FullStack).Aggregate((sum, next) => sum + next) + new Atrb
            {
                HP = LowestRoll * solider.HP,
                Attack = LowestRoll * solider.Attack,
                MoveSpeed = LowestRoll * solider.MoveSpeed,
                GenerateInternal = solider.GenerateInternal,
            };
            // GenerateInternal has a floor of its own above which it must stay, whereas the others
            // need only be positive.
            Assert.True(
                total is { HP: > 0, Attack: > 0, MoveSpeed: > 0, GenerateInternal: >= Constant.Solider.MinGenerateInternal },
                $"Soldier {solider.Id} is ruined by attribute unit {row.Id}.");
        }
    }

    [Theory]
    [InlineData(ESkillID.BulletEachTime)]
    [InlineData(ESkillID.SlowBullet)]
    public void AFullStackNeverReusesABulletThatIsStillFlying(ESkillID skill)
    {
        using var game = TestGame.Continue(new PreparedRun());
        var template = FigureTemplates.Solider(0).Get<BattleSoliderEntity>()!;
        int poolSize = (skill == ESkillID.SlowBullet ? template.slowBulletCollection : template.bulletCollection)!.Size;
        var field = BattleController.Instance;
        // Seconds a bullet needs to cross the whole width of the field, the farthest it can be in
        // use.
        float longestFlight = (field.EndTopPos.Position.X - field.StartTopPos.Position.X) / Constant.SkillData.BulletMoveSpeed;

        // A full stack shares one pool, so each skill in it has its part of the bullets, fired
        // Value1 seconds apart. With 20 bullets, a stack of 4 and a Value1 of 2, a bullet would
        // come round again after 5 × 2 = 10 seconds, which must not be less than the flight.
        Assert.True(poolSize / FigureTemplates.FullStack * SkillBase.RowOf(skill).Value1 >= longestFlight);
    }

    private static DataTable<T> Rows<T>()
        where T : DataRow, new() => GameEntry.DataTable.GetTable<T>();

    private static (Dictionary<string, string> Texts, List<string> UsedKeys) Texts(string language)
    {
        using var game = TestGame.Launch(new LaunchOptions { Platform = platform => platform with { SystemLanguage = language } });
        // Keys come from the tags in the templates, from constants and from row IDs. A key that
        // only code asks for has to be added here by hand, or its text is reported as unused.
        string[] used =
        [
            .. Catalog.Create().Values.SelectMany(build => build().Collect<LocalizationTag>([])).Select(tag => tag.Localization),
            Constant.Localization.UI_Battle, Constant.Localization.UI_Pause, Constant.Localization.UI_Wave,
            Constant.Localization.UI_SaveFailed, Constant.Localization.UI_DataSetAside,
            "Dialog.ConfirmButton", "Dialog.CancelButton", "Dialog.OtherButton",
            .. Keys(Enum.GetValues<EGameDiff>(), Constant.Localization.Diff),
            .. Keys(Constant.Solider.SoliderAtrbs, Constant.Localization.AtrbName),
            .. Keys(Rows<DRSolider>().Select(row => row.Id), Constant.Localization.SoliderName),
            .. Keys(Rows<DRAtrbUnit>().Select(row => row.Id), Constant.Localization.EquipName, Constant.Localization.EquipDesc),
            .. Keys(Rows<DRSkillUnit>().Select(row => row.Id), Constant.Localization.SkillName, Constant.Localization.SkillDesc),
        ];
        // ToDictionary throws if a language lists a key twice. The used keys are made distinct,
        // since several templates can carry the same tag.
        return (Rows<DRLocalization>().ToDictionary(row => row.Name, row => row.Value), [.. used.Distinct().Order()]);
    }

    /// <summary>
    /// Yields each pattern filled with each value, so two patterns and three rows give six keys.
    /// </summary>
    private static IEnumerable<string> Keys<T>(IEnumerable<T> values, params string[] patterns) =>
        values.SelectMany(value => patterns.Select(pattern => TextFormat.Format(pattern, value)));

    /// <summary>
    /// Sorted, so that languages may order their placeholders differently. Repeats and number
    /// formats still count: {0} and {0:P} are not equal.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
