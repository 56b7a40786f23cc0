using System.Text.RegularExpressions;
using Fourfold.Framework;

namespace Fourfold.Tests;

/// <summary>The Chinese texts as the game draws them in the real font, each broken into lines only where Chinese allows.</summary>
public partial class ChineseLineBreakTests
{
    // Closing marks and the punctuation that trails what it follows may not begin a line; opening marks may not end one.
    private const string NeverFirst = "）》」』】〕〗〙〛］｝〉”’)]}。，、；：！？…‥·～.,;:!?%％";
    private const string NeverLast = "（《「『【〔〖〘〚［｛〈“‘([{";

    // Only the forms that no screen opens, and the developers' sandbox, show these.
    private static readonly string[] NeverShown = ["Dialog.ConfirmButton", "Dialog.CancelButton", "Dialog.OtherButton", "UI_AddUnit"];

    // So many rewards deal every soldier, attribute unit and skill unit on a card at least once.
    private const int Rewards = 40;

    // A free place on the board, beside the last soldier of the first row.
    private static readonly Vector2Int BesideTheArmy = new(12, 0);

    /// <summary>Every way through the game that shows text, each from its own start. Each looks wherever something new is shown.</summary>
    private static readonly Dictionary<string, Action<Tour>> Ways = new()
    {
        ["the title, the settings and their list of languages, and the notice of another language"] = tour =>
        {
            var game = tour.Launch();
            tour.Look("the title");
            foreach (string control in new[] { "Settings", "Language", "English" })
            {
                game.Click(control);
                tour.Look($"after {control}");
            }
        },
        ["the notice of Chinese, chosen in English"] = tour =>
        {
            var game = tour.Launch(language: Language.English);
            Array.ForEach(["Settings", "Language", "简体中文"], game.Click);
            tour.Look("the notice");
        },
        ["a run set aside"] = tour =>
        {
            var game = tour.Launch(unreadableRun: "{");
            game.RunFor(1);
            tour.Look("the notice");
        },
        ["a save that fails"] = tour =>
        {
            var game = tour.Launch();
            Directory.CreateDirectory(game.SettingsPath + ".tmp");
            game.Click("Diff1");
            game.RunFor(1);
            tour.Look("the notice");
        },
        ["a lost battle"] = tour =>
        {
            var game = tour.Launch(new PreparedRun(wave: 6, heroHP: 1));
            game.Click("Continue");
            game.Click("Play");
            game.RunUntil(() => game.State == EBattleState.End);
            game.RunFor(1);
            tour.Look("the defeat");
        },
        ["a whole army: its battle, its rewards and every unit in hand"] = tour =>
        {
            var game = tour.Launch(WholeArmy());
            tour.Look("the title with a run to continue");
            game.Click("Continue");
            tour.Look("before the wave");

            game.Click("Equip");
            var cards = game.Form<EquipForm>().rewardPanel;
            var rows = Enum.GetValues<ERewardType>().SelectMany(kind => Enumerable.Range(0, RewardData.RowCount(kind)).Select(row => (kind, row)));
            tour.Undealt.UnionWith(rows);
            for (int reward = 1; reward <= Rewards; reward++)
            {
                tour.Look($"the cards of reward {reward}");
                tour.Undealt.ExceptWith(cards.rewardItems.Select(card => (card.rewardData!.RewardType, card.rewardData.ID)));
                game.Click("Card0");
            }

            foreach (var unit in game.Run.BattleData.UnitCollectData.UnitDataDict.Values.Where(unit => unit.IsPlace).ToList())
            {
                Assert.True(game.TryPickUp(unit.UnitID));
                var grip = App.Input.MousePosition;
                game.RunFor(0.5f);
                tour.Look($"{KindOf(unit)} {unit.ID} in hand");
                game.Move(game.PointerOver(BesideTheArmy));
                tour.Look($"{KindOf(unit)} {unit.ID} in hand beside the army");
                game.Release(grip);
            }

            game.Click("CloseEquip");
            game.Click("Play");
            game.RunFor(6);
            tour.Look("the wave");
            game.Click("Play");
            tour.Look("the pause");
        },
    };

    [Fact]
    public void EveryChineseTextBreaksOnlyWhereChineseAllows()
    {
        using var font = FontSearch.Open(AppContext.BaseDirectory);
        using var tour = new Tour(font);
        foreach (var (way, walk) in Ways)
        {
            tour.Way = way;
            walk(tour);
        }

        // The same text in the same box breaks the same way wherever it is shown: each bad break is named once, where it was first seen.
        var badBreaks = (from text in tour.Seen
                         from pair in text.Lines.Zip(text.Lines.Skip(1))
                         where NeverLast.Contains(pair.First[^1]) || NeverFirst.Contains(pair.Second[0])
                         select (Break: $"\"{pair.First}\" | \"{pair.Second}\"", text.Where))
            .DistinctBy(bad => bad.Break).Select(bad => $"{bad.Break} in {bad.Where}").ToList();
        var patterns = tour.Texts.Select(text => (text.Key, Pattern: PatternOf(text.Value))).ToList();
        var seen = from text in tour.Seen
                   let drawn = Bare(string.Concat(text.Lines))
                   from pattern in patterns
                   where pattern.Pattern.IsMatch(drawn)
                   select pattern.Key;
        var unseen = tour.Texts.Keys.Except(NeverShown).Except(seen).ToList();

        Assert.Multiple(
            () => Assert.True(badBreaks.Count == 0, "Lines that begin or end where Chinese allows no break:\n" + string.Join('\n', badBreaks)),
            () => Assert.True(unseen.Count == 0, "Texts never seen drawn whole, whose breaks went unchecked: " + string.Join(", ", unseen)),
            () => Assert.True(tour.Undealt.Count == 0, "Rewards never dealt on a card: " + string.Join(", ", tour.Undealt)));
    }

    /// <summary>
    /// Every soldier, every attribute unit and every skill unit on the board, in rows of squares: the soldiers first, so that they
    /// touch what follows them. Rewards wait.
    /// </summary>
    private static PreparedRun WholeArmy()
    {
        var run = new PreparedRun(wave: 2).WithRewards([.. Enumerable.Range(1, Rewards)]);
        using var squares = Enumerable.Range(0, 7 * 7)
            .Select(index => new Vector2Int(index % 7 * 2, index / 7 * 2))
            .Where(square => square != BesideTheArmy)
            .GetEnumerator();
        var footman = new Atrb { HP = 60, Attack = 30, Crit = 40, Dodge = 40, MoveSpeed = 4, GenerateInternal = 0.8f };
        for (int row = 0; row < Catalog.SoliderCount; row++)
        {
            run.AddSolider(footman, Next(), EShape.ShapeO, row: row);
        }

        for (int row = 0; row < Catalog.AtrbUnitCount; row++)
        {
            run.AddAtrb(new Atrb { HP = 5, Crit = 2 }, Next(), EShape.ShapeO, row: row);
        }

        foreach (var skill in Enum.GetValues<ESkillID>())
        {
            run.AddSkill(skill, Next(), EShape.ShapeO);
        }

        return run;

        Vector2Int Next() => squares.MoveNext() ? squares.Current : throw new InvalidOperationException("The board is full.");
    }

    private static string KindOf(Data_Unit unit) => unit switch
    {
        Data_SoliderUnit => "soldier",
        Data_AtrbUnit => "attribute unit",
        _ => "skill unit",
    };

    /// <summary>A text with its whitespace gone, which the breaks between its lines may have taken.</summary>
    private static string Bare(string text) => WhiteSpace().Replace(text, "");

    /// <summary>Matches a text as drawn, with any values filled into it.</summary>
    private static Regex PatternOf(string text) =>
        new("^" + string.Join(".+", FormatItem().Split(Bare(text)).Select(Regex.Escape)) + "$", RegexOptions.Singleline);

    [GeneratedRegex(@"\s")]
    private static partial Regex WhiteSpace();

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex FormatItem();

    /// <summary>Plays the game in Chinese in the real font, one way after another, and keeps every text that it draws.</summary>
    private sealed class Tour(IFont font) : IDisposable
    {
        private TestGame? game;

        public string Way { get; set; } = "";

        /// <summary>Every text drawn, line by line, and where.</summary>
        public List<(string Where, string[] Lines)> Seen { get; } = [];

        /// <summary>The Chinese texts, by key, and those that the settings give in every language.</summary>
        public Dictionary<string, string> Texts { get; } = [];

        /// <summary>The kinds and rows of reward that no card has shown yet.</summary>
        public HashSet<(ERewardType Kind, int Row)> Undealt { get; } = [];

        /// <summary>Starts the game with the language stored, beside a run or one that can't be read, if given.</summary>
        public TestGame Launch(PreparedRun? run = null, Language language = Language.ChineseSimplified, string? unreadableRun = null)
        {
            game?.Dispose();
            var options = LaunchOptions.InLanguage(language, run, unreadableRun);
            game = TestGame.Launch(options with { Platform = platform => platform with { Font = font } });
            if (language == Language.ChineseSimplified && Texts.Count == 0)
            {
                foreach (var row in GameEntry.DataTable.GetTable<DRLocalization>())
                {
                    Texts[row.Name] = GameEntry.Localization.GetString(row.Name);
                }

                Texts["the name of Chinese"] = Constant.Game.Languages[Language.ChineseSimplified];
                Texts["the name of English"] = Constant.Game.Languages[Language.English];
                Texts["the notice of Chinese"] = Constant.Game.LanguageRestart[Language.ChineseSimplified];
            }

            return game;
        }

        /// <summary>Keeps the lines of each text on the screen, after a moment for what has just happened to settle.</summary>
        public void Look(string what)
        {
            game!.RunFor(0.5f);

            // The lines that follow the mark of a graphic are those of its text.
            List<List<string>> texts = [[]];
            foreach (var mark in game.DrawMarks().All)
            {
                if (mark.Kind == DrawMarkKind.Graphic)
                {
                    texts.Add([]);
                }
                else if (mark.Kind == DrawMarkKind.Line && mark.Name.Length > 0)
                {
                    texts[^1].Add(mark.Name);
                }
            }

            Seen.AddRange(texts.Where(lines => lines.Count > 0).Select(lines => ($"{Way}, {what}", lines.ToArray())));
        }

        public void Dispose() => game?.Dispose();
    }
}
