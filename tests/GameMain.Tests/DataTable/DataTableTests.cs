/*
 * Checks how data tables are loaded, looked up and refused, in their text form and their byte
 * form. DataApp supplies the services and a temporary folder; a test writes an asset there, loads
 * it by table name and then reads the rows through Tables or the outcome from TableEvents. Tests
 * of the parser alone skip the services and call DataTable or a row class directly. SoundBytes is
 * the byte form of the rows that the text in the first test spells out, and the damage test at the
 * end starts from it too.
 */
using System.Globalization;

namespace Fourfold.Tests;

public sealed class DataTableTests : IDisposable
{
    // Row 300: "Hé", priority -1, looping, 0.5, 1, 2 and a spare byte. Row 1: everything empty.
    private static readonly byte[] SoundBytes = Convert.FromHexString(
        "19" + "AC02" + "0348C3A9" + "FFFFFFFF0F" + "02" + "0000003F" + "0000803F" + "00000040" + "77" + "10" + "01" + new string('0', 30));

    /// <summary>
    /// xUnit creates the class anew for each test case, so no table or event carries over from one
    /// case to another.
    /// </summary>
    private readonly DataApp app = new();

    private static DataTableService Tables => GameEntry.DataTable;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Both_forms_give_the_same_rows_in_file_order(string cultureName)
    {
        using var culture = new CultureScope(cultureName);
        // The text mixes what a reader must cope with: a byte order mark, a comment, an empty
        // line, all three kinds of line ending, quoted values, a note column and a spare column at
        // the end.
        app.LoadTable("Sound", "\uFEFF#|Id\r\n\r\n|300|note|\"Hé\"|\"-1\"|TRUE|0.5|1|2|spare\r|1|||0|false|0|0|0\n");
        // Each row is led by its length. The first says 0x19, which is 25: 2 for the id, 4 for the
        // name, 5 for -1, 1 for the flag, 12 for three floats and 1 spare byte, which the length
        // lets the reader skip.
        app.Folder.Write("Sound.bytes", SoundBytes);
        app.LoadAsset("Sound_Packed", "Sound.bytes");

        Assert.Equal(["loaded Sound.txt for me", "loaded Sound.bytes for me"], app.TableEvents);
        // The part of the table name after '_' tells two tables of one row class apart.
        Assert.All(["", "Packed"], name => Assert.Equal(
            [(300, "Hé", -1, true, 0.5f, 1f, 2f), (1, "", 0, false, 0f, 0f, 0f)],
            Tables.GetTable<DRSound>(name).Select(row => (row.Id, row.AssetName, row.Priority, row.Loop, row.Volume, row.SpatialBlend, row.MaxDistance))));
    }

    [Theory]
    [InlineData(typeof(DRAtrbUnit), "Atrb1=Crit Atrb1Value=1.5 Atrb2=Empty Atrb2Value=2")]
    [InlineData(typeof(DREnemy), "HP=1 Speed=2.5 Attack=3 Exp=4 Crit=5.5 Dodge=6.5")]
    [InlineData(typeof(DRHero), "HP=12 GenerateSoliderInternal=1.5")]
    [InlineData(typeof(DRScene), "AssetName=Battle BackgroundMusicId=2")]
    [InlineData(typeof(DRSkillUnit), "SkillID=SlowBullet Value1=1.5 Value2=2.5 Value3=3.5")]
    [InlineData(typeof(DRSolider), "HP=1 MoveSpeed=2.5 Attack=3 Crit=4.5 Dodge=5.5 GenerateInternal=6.5")]
    [InlineData(typeof(DRUIForm), "AssetName=Start UIGroupName=Default AllowMultiInstance=False PauseCoveredUIForm=True")]
    [InlineData(typeof(DRUISound), "AssetName=Click Priority=1 Volume=0.5")]
    public void Columns_come_in_the_order_of_the_files(Type rowClass, string columns)
    {
        string[][] fields = [.. columns.Split(' ').Select(column => column.Split('='))];
        var row = (DataRow)Activator.CreateInstance(rowClass)!;
        // The values follow an empty first column, the id and a note column.
        row.ParseDataRow("\t7\t\t" + string.Join('\t', fields.Select(field => field[1])), null);
        // Comparing as invariant text lets one test serve enums, flags and numbers, which is why
        // flags are spelled True and False in the data.
        Assert.All(fields, field => Assert.Equal(field[1], Convert.ToString(rowClass.GetProperty(field[0])!.GetValue(row), CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// In order: an id that is no number, a missing column, an enum name in the wrong case, an enum
    /// given as a number, a decimal comma, NaN, and an id that the good row already has.
    /// </summary>
    [Theory]
    [InlineData("|#||HP|1|HP|1")]
    [InlineData("|1||HP|1|HP")]
    [InlineData("|1||hp|1|HP|1")]
    [InlineData("|1||0|1|HP|1")]
    [InlineData("|1||HP|1,5|HP|1")]
    [InlineData("|1||HP|NaN|HP|1")]
    [InlineData("|0||HP|1|HP|1")]
    public void A_bad_row_fails_the_table_by_asset_and_line_and_a_mended_one_loads(string row)
    {
        const string Sound = "# note\r\n\r\n|0||HP|1|Empty|0\r\n";
        app.LoadTable("AtrbUnit", Sound + row);
        Assert.Matches("AtrbUnit.txt.*line 4:", Assert.Single(app.TableEvents));
        Assert.Throws<FrameworkException>(() => Tables.GetTable<DRAtrbUnit>());

        // The failed load must not leave the name taken, or this second load under it would fail.
        app.LoadTable("AtrbUnit", Sound);
        Assert.NotNull(Tables.GetAtrbUnit(0));
    }

    /// <summary>
    /// The prefix 020100 is a good first row, so the bad one is row 2. The lengths are int.MaxValue
    /// and -1 for the row, then int.MaxValue for the name. In the fourth case a name of one byte
    /// starts where its row ends, and must not borrow from the next row. In the last the id runs on
    /// past five bytes.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF07", "does not fit")]
    [InlineData("FFFFFFFF0F", "does not fit")]
    [InlineData("0602FFFFFFFF07", "does not fit")]
    [InlineData("020201" + "020300", "does not fit")]
    [InlineData("06FFFFFFFFFF00", "past 5 bytes")]
    public void A_bad_length_in_the_byte_form_fails_its_row(string hex, string reason) =>
        Assert.Matches($"^row 2: .*{reason}", Assert.Throws<FormatException>(() => new DataTable<DRMusic>().ReadBytes(Convert.FromHexString("020100" + hex))).Message);

    [Fact]
    public void A_missing_asset_is_reported_and_a_malformed_name_is_ignored()
    {
        // An empty name, one part too many, an unknown class and a name in the wrong case raise no
        // event, neither loaded nor failed.
        Array.ForEach(["", "Hero_A_B", "Dragon", "hero"], name => app.LoadAsset(name, "Gone.txt"));
        Assert.Empty(app.TableEvents);
        app.LoadAsset("Hero", "Gone.txt");
        Assert.Contains("Gone.txt", Assert.Single(app.TableEvents));
    }

    [Fact]
    public void Lookups_find_the_first_match_and_allocate_nothing()
    {
        app.LoadTable("SkillUnit", "|9||SlowBullet|1|2|3\n|3||SlowBullet|0|0|0");
        app.LoadTable("Hero", "|7||12|1.5");
        // This first call takes the one-time costs, such as compiling, so that the measured call
        // shows just its own allocations.
        var found = LookUp();

        long before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Row 9 comes before row 3 in the text, so file order decides and not the lower id.
        Assert.Equal((9, null, 12, null), found);

        var skill = Tables.GetSkillUnit(ESkillID.SlowBullet)!;
        // GetValue counts from 1 and GetValueAt from 0.
        Assert.Equal((3, 1), (skill.GetValue(3), skill.GetValueAt(0)));
        Assert.Equal("GetValue with invalid id '0'.", Assert.Throws<FrameworkException>(() => skill.GetValue(0)).Message);

        static (int?, int?, int?, int?) LookUp() =>
            (Tables.GetSkillUnit(ESkillID.SlowBullet)?.Id, Tables.GetSkillUnit(ESkillID.ArriveBullet)?.Id, Tables.GetHero(7)?.HP, Tables.GetHero(0)?.HP);
    }

    [Fact]
    public void A_damaged_table_loads_or_says_where_it_is_bad()
    {
        const string Text = "#\tId\n\t300\t\t\"Hit\"\t-1\ttrue\t0.5\t1\t2\n\t1\t\t\t0\tfalse\t0\t0\t0\n";
        var table = new DataTable<DRSound>();
        Check(Mutations.Of([.. Text], [.. "\t\n\r#\"-.,9e"], 500), text => table.ReadText(new string(text)), "line");
        Check(Mutations.Of<byte>(SoundBytes, [0, 1, 0x7F, 0x80, 0xFF], 500), bytes => table.ReadBytes(bytes), "row");

        void Check<T>(IEnumerable<T> damaged, Action<T> read, string place) =>
            Assert.All(damaged, data =>
            {
                // Loading the good text first gives the table known rows, so the last check proves
                // that a failed read left them untouched.
                table.ReadText(Text);
                if (Record.Exception(() => read(data)) is { } error)
                {
                    // The table words any error of a row; one that comes from a slip in the parser would not be clear.
                    Assert.True(error.InnerException is FormatException or OverflowException or EndOfStreamException, error.ToString());
                    Assert.Matches($@"^{place} \d+: ", error.Message);
                    Assert.Equal([300, 1], table.Select(row => row.Id));
                }
            });
    }
}
