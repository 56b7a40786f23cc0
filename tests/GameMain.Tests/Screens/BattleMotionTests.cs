using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using static Fourfold.Tests.RecordedScenes;

namespace Fourfold.Tests;

/// <summary>
/// What moves in a battle, drawn by the real game at moments along its course and held against approved records: beams, bullets,
/// bombs, drops, floating numbers, flashes and a fading notice. Each moment must show what its scene is named for.
/// </summary>
public class BattleMotionTests
{
    /// <summary>The card of a notice.</summary>
    private const string Notice = "^Card: Assets/GameMain/Sprites/Interface/Card\\.png ";

    private static readonly Dictionary<string, Scene> Scenes = new()
    {
        ["RowBeam"] = new(
            language => Battle(language, arena =>
            {
                arena.Solider(0, 1, skills: (ESkillID.KillRowDamage, 1));
                arena.Enemy(0, 1, hp: 1, attack: 10);
                arena.Game.RunUntil(() => arena.Shown<LaserEffectEntity>().Count > 0, maxSeconds: 1);
            }),
            At(0, Effect("RowLaser")),
            At(0.15f, Effect("RowLaser")),
            At(0.3f, Effect("RowLaser")),
            At(0.4f).Without(Effect("RowLaser"))),
        ["ColumnBeam"] = new(
            language => Battle(language, arena =>
            {
                arena.Solider(2, 0, skills: (ESkillID.DeadColDamage, 1));
                arena.Enemy(2, 0, attack: Arena.FullHP);
                arena.Game.RunUntil(() => arena.Shown<LaserEffectEntity>().Count > 0, maxSeconds: 1);
            }),
            At(0, Effect("ColumnLaser")),
            At(0.15f, Effect("ColumnLaser")),
            At(0.3f, Effect("ColumnLaser")),
            At(0.4f).Without(Effect("ColumnLaser"))),
        ["StraightBullet"] = new(
            language => Battle(language, arena => FirstShot(arena, ESkillID.BulletEachTime)),
            At(0, Effect("Bullet")),
            At(0.3f, Effect("Bullet"))),
        ["SlowBullet"] = new(
            language => Battle(language, arena => FirstShot(arena, ESkillID.SlowBullet)),
            At(0, Effect("SlowBullet")),
            At(0.3f, Effect("SlowBullet"))),
        ["ArriveBullet"] = new(
            language => Battle(language, arena =>
            {
                var solider = arena.Solider(arena.Field.EndTopPos.Position.X - 0.5f, 1, speed: 4, skills: (ESkillID.ArriveBullet, 2));
                arena.Game.RunUntil(() => arena.BulletsOf(solider).Count > 0, maxSeconds: 1);
            }),
            At(0, Effect("ArriveBullet")),
            At(0.3f, Effect("ArriveBullet"))),
        ["Bomb"] = new(
            language => Battle(language, arena =>
            {
                arena.Solider(3.5f, 1, crit: 1, skills: (ESkillID.CritRangeDamage, 2));
                arena.Enemy(3, 1, hp: 2 * Arena.Attack, attack: 10);

                // The melee's six rolls, a critical blow among them, and then two for each bomb: one to the left, one below.
                arena.Dice.WillRoll(0, 0, 0, 99, 99, 99, -1, 0, 0, -1);
                arena.Game.RunUntil(() => arena.Shown<BombEffectEntity>().Count > 0, maxSeconds: 1);
            }),
            At(0, Effect("Bomb")),
            At(0.15f, Effect("Bomb")),
            At(0.35f, Effect("Bomb")),
            At(0.5f).Without(Effect("Bomb"))),
        ["HitFlash"] = new(
            language => Battle(language, arena =>
            {
                arena.Solider(-2, 1, skills: (ESkillID.BulletEachTime, 1));
                var enemy = arena.Enemy(0, 1);
                arena.Game.RunUntil(() => enemy.collideEffect.effectList.Exists(flash => flash.IsLive), maxSeconds: 3);
            }),
            At(0, Effect("Hit")),
            At(0.1f, Effect("Hit")),
            At(0.18f, Effect("Hit")),
            At(0.25f).Without(Effect("Hit"))),
        ["SlowFlash"] = new(
            language => Battle(language, arena =>
            {
                arena.Solider(-3, 1, skills: (ESkillID.SlowBullet, 1));
                var enemy = arena.Enemy(3, 1, speed: 1);
                arena.Game.RunUntil(() => enemy.slowEffect.effectList.Exists(flash => flash.IsLive), maxSeconds: 3);
            }),
            At(0, Effect("Slow")),
            At(0.2f, Effect("Slow")),
            At(0.4f, Effect("Slow")),
            At(0.5f).Without(Effect("Slow"))),
        ["DamageNumbers"] = new(
            language => Battle(language, arena =>
            {
                // A plain hit, a critical one, and one that the enemy dodges.
                arena.Solider(-2, 2, skills: (ESkillID.BulletEachTime, 1));
                arena.Solider(-2, 0, crit: 60, skills: (ESkillID.BulletEachTime, 1));
                arena.Solider(-2, -2, skills: (ESkillID.BulletEachTime, 1));
                var (plain, _, _) = (arena.Enemy(0, 2), arena.Enemy(0, 0), arena.Enemy(0, -2, dodge: 60));
                arena.Game.RunUntil(() => arena.NumbersOver(plain).Count > 0, maxSeconds: 3);
            }),
            At(0, Number("50"), Number("100"), Number("MISS")),
            At(0.25f, Number("50"), Number("100"), Number("MISS")),
            At(0.45f, Number("50"), Number("100"), Number("MISS")),
            At(0.55f).Without(Number("50"), Number("100"), Number("MISS"))),
        ["HeroHurt"] = new(
            language => Battle(language, arena =>
            {
                // The camera shakes by as much as the dice allow.
                arena.Dice.Fraction = 0.75f;
                arena.Enemy(arena.Hero.Position.X, arena.Hero.Position.Y);
                arena.Game.RunUntil(() => arena.NumbersOver(arena.Hero).Count > 0, maxSeconds: 1);
            }),
            At(0, Number("100")),
            At(0.1f, Number("100")),
            At(0.45f, Number("100")),
            At(0.55f).Without(Number("100"))),
        ["HeartDrop"] = new(
            language => Battle(language, arena =>
            {
                arena.HeroData.CurHP = 1000;
                var enemy = arena.Enemy(-4, arena.Hero.Position.Y, hp: 1, speed: 2, drop: EPropType.HP);
                arena.Fire(-4, arena.Hero.Position.Y);
                arena.Game.RunUntil(() => enemy.hpRoot.IsLive, maxSeconds: 1);
            }),
            At(0, Effect("Heart", size: 56)),
            At(0.6f, Effect("Heart", size: 56)),
            At(1.6f, Number("+11")).Without(Effect("Heart", size: 56))),
        ["ExpDrop"] = new(
            language => Battle(language, arena =>
            {
                arena.Enemy(0, 1, hp: 1);
                arena.Fire(0, 1);
                arena.Game.RunUntil(() => arena.NumbersOver(arena.Hero).Count > 0, maxSeconds: 1);
            }),
            At(0, Number("+50")),
            At(0.25f, Number("+50")),
            At(0.45f, Number("+50")),
            At(0.55f).Without(Number("+50"))),
        ["HeartFlight"] = new(
            language => Battle(language, arena =>
            {
                arena.HeroData.CurHP = 1000;
                arena.Solider(0, 1, dodge: 60, skills: (ESkillID.DodgeRecoverHeroHP, 2));
                arena.Enemy(0, 1, hp: Arena.Attack, attack: 10);
                arena.Game.RunUntil(() => arena.Shown<PropEntity>().Count > 0, maxSeconds: 1);
            }),
            At(0, Effect("Heart", size: 33.6f)),
            At(0.35f, Effect("Heart", size: 33.6f)),
            At(0.8f, Effect("Heart", size: 33.6f), Number("+1")),
            At(1, Number("+1")).Without(Effect("Heart", size: 33.6f))),
        ["NoticeFading"] = new(
            language => OnTitle(language, game =>
                Array.ForEach(["Settings", "Language", language == Language.English ? "简体中文" : "English"], game.Click)),
            At(0.5f, Notice),
            At(1.5f, Notice),
            At(1.9f, Notice),
            At(2.1f).Without(Notice)),
    };

    public static TheoryData<string, string> Rows => InEachLanguage(Scenes.Keys);

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachMomentDrawsAsApproved(string name, string language)
    {
        var scene = Scenes[name];
        using var game = scene.Stage(Languages[language]);
        var record = new StringBuilder(Header(name, language));
        int frames = 0;
        foreach (var moment in scene.Moments)
        {
            int due = (int)MathF.Round(moment.At / TestGame.FrameTime);
            game.Step(due - frames);
            frames = due;
            string drawn = game.DrawRecord();
            Assert.All(moment.Shows, line => Assert.True(Regex.IsMatch(drawn, line, RegexOptions.Multiline), $"{name} draws no {line} at {moment.At} s."));
            Assert.All(moment.Gone, line => Assert.False(Regex.IsMatch(drawn, line, RegexOptions.Multiline), $"{name} still draws {line} at {moment.At} s."));
            record.Append(CultureInfo.InvariantCulture, $"## {moment.At:F2} s on\n").Append(drawn);
        }

        ApprovedRecord.Verify($"{name}.{language}", record.ToString());
    }

    /// <summary>A moment so many seconds after the scene's start, and the lines that must be drawn then.</summary>
    private static Moment At(float seconds, params string[] shown) => new(seconds, shown, []);

    /// <summary>A line of an effect's picture, drawn by the node of the same name, at any size or only at that size.</summary>
    private static string Effect(string picture, float? size = null) =>
        $"^{picture}: {Regex.Escape($"Assets/GameMain/Sprites/Effects/{picture}.png")} at \\S+ size "
        + (size is { } side ? Regex.Escape(string.Create(CultureInfo.InvariantCulture, $"{side:F1}x{side:F1} ")) : "");

    /// <summary>A line of text that reads just so, such as a floating number.</summary>
    private static string Number(string text) => $"^Text: \"{Regex.Escape(text)}\" ";

    /// <summary>A soldier with one stack of a bullet skill, and no enemy, until its first bullet is out.</summary>
    private static void FirstShot(Arena arena, ESkillID skill)
    {
        var solider = arena.Solider(-4, 1, skills: (skill, 1));
        arena.Game.RunUntil(() => arena.BulletsOf(solider).Count > 0, maxSeconds: 3);
    }

    /// <summary>The title screen in that language, with the version that it shows pinned, played until a scene begins.</summary>
    private static TestGame OnTitle(Language language, Action<TestGame> play) =>
        TestGame.Launch(LaunchOptions.InLanguage(language) with { Platform = Pinned }).Then(play);

    /// <summary>A battle in that language whose wave sends nobody, played until what a scene is about has just begun.</summary>
    private static TestGame Battle(Language language, Action<Arena> play)
    {
        var run = new PreparedRun();
        run.Settings[Constant.Setting.Language] = (int)language;
        var arena = Arena.Playing(run);
        return arena.Game.Then(_ => play(arena));
    }

    /// <summary>A time after the scene's start, and the lines that must, and must not, be drawn then, as patterns.</summary>
    private sealed record Moment(float At, string[] Shows, string[] Gone)
    {
        public Moment Without(params string[] gone) => this with { Gone = gone };
    }

    /// <summary>How a game is brought to where something begins to move, and the moments of its course to record.</summary>
    private sealed record Scene(Func<Language, TestGame> Stage, params Moment[] Moments);
}
