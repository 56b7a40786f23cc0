namespace Fourfold.Tests;

/// <summary>Tables of round numbers, so that tuning the shipped ones breaks no test of the rules.</summary>
internal static class FixedTables
{
    public const int HeroHP = 12000;

    public static LaunchOptions Options => new()
    {
        Assets = new()
        {
            [Table("Hero")] = Rows($"0 Hero {HeroHP} 1"),

            // Id, note, hit points, speed, attack, experience, crit, dodge.
            [Table("Enemy")] = Rows("0 Enemy 100 2 10 999 5 3"),

            // Id, note, hit points, speed, attack, crit, dodge, interval.
            [Table("Solider")] = Rows("0 First 200 2 100 10 20 1.5", "1 Second 100 1 50 0 0 1"),
            [Table("SkillUnit")] = Rows(
                "0 Period,damage BulletEachTime 2 50 0",
                "1 Damage DeadColDamage 150 0 0",
                "2 Damage KillRowDamage 25 0 0",
                "3 Period,duration,strength SlowBullet 1 3 20",
                "4 Damage,duration CritRangeDamage 120 0.5 0",
                "5 None DodgeRecoverHeroHP 0 0 0",
                "6 Damage ArriveBullet 40 0 0"),
        },
    };

    public static string Table(string name) => AssetUtility.GetDataTableAsset(name, fromBytes: false);

    private static Func<string, string?> Rows(params string[] rows) =>
        _ => string.Concat(rows.Select(row => $"\t{row.Replace(' ', '\t')}\n"));
}
