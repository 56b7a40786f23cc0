/*
 * Connects table names with row classes and offers lookups for the rows. LoadDataTable splits a
 * name at the underscore, finds the loader for the row class in LoadersByRowClass, and that loader
 * creates the table before it starts loading the asset into it. The lookups return null when no
 * row matches, so callers must check or use Required. A table has to be loaded before its rows can
 * be found.
 */
namespace GamePlayNS;

/// <summary>Loads the game's tables by name, and finds their rows without allocating.</summary>
public static partial class DataTableExtension
{
    /// <summary>
    /// Put before a table's name, this must give the full name of the row class, since LoaderOf
    /// files the loaders under that name.
    /// </summary>
    public const string DataRowClassPrefixName = "GamePlayNS.DR";

    /// <summary>
    /// TextColumns splits at each tab before it trims, so quotation marks do not keep a tab inside
    /// a column.
    /// </summary>
    public static readonly char[] DataSplitSeparators = ['\t'];
    public static readonly char[] DataTrimSeparators = ['"'];

    /// <summary>
    /// A new row class must be added here, or LoadDataTable ignores its tables. The keys are
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Loader> LoadersByRowClass = new(
    [
        LoaderOf<DRAtrbUnit>(), LoaderOf<DREnemy>(), LoaderOf<DREntity>(), LoaderOf<DRHero>(),
        LoaderOf<DRLocalization>(), LoaderOf<DRMusic>(), LoaderOf<DRScene>(), LoaderOf<DRSkillUnit>(),
        LoaderOf<DRSolider>(), LoaderOf<DRSound>(), LoaderOf<DRUIForm>(), LoaderOf<DRUISound>(),
    ]);

    private delegate void Loader(DataTableService tables, string name, string assetName, object? userData);

    /// <summary>
    /// Loads "Enemy" as the unnamed table of <see cref="DREnemy"/>, and "Enemy_Boss" as the one named "Boss".
    /// Any other kind of name loads nothing, and no event follows.
    /// </summary>
    public static void LoadDataTable(this DataTableService tables, string? dataTableName, string dataTableAssetName, object? userData)
    {
        // A null name fails the pattern, as does one with two underscores, such as "Enemy_Boss_2".
        if (dataTableName?.Split('_') is { Length: <= 2 } parts && LoadersByRowClass.TryGetValue(DataRowClassPrefixName + parts[0], out var load))
        {
            load(tables, parts is [_, var name] ? name : "", dataTableAssetName, userData);
        }
    }

    public static DREnemy? GetEnemy(this DataTableService tables, int enemyID) => Table<DREnemy>().Find(enemyID);

    public static DRSolider? GetSolider(this DataTableService tables, int soliderID) => Table<DRSolider>().Find(soliderID);

    public static DRHero? GetHero(this DataTableService tables, int heroID) => Table<DRHero>().Find(heroID);

    public static DRAtrbUnit? GetAtrbUnit(this DataTableService tables, int atrbUnitID) => Table<DRAtrbUnit>().Find(atrbUnitID);

    public static DRScene? GetScene(this DataTableService tables, int sceneID) => Table<DRScene>().Find(sceneID);

    /// <summary>
    /// Searches by the skill and not by the row's id. The wanted value is passed along as an
    /// argument, so the static lambda captures nothing and needs no closure.
    /// </summary>
    public static DRSkillUnit? GetSkillUnit(this DataTableService tables, ESkillID skillID) =>
        Table<DRSkillUnit>().Find(skillID, static (row, wanted) => row.SkillID == wanted);

    public static DRLocalization? GetLocalization(this DataTableService tables, string name) =>
        Table<DRLocalization>().Find(name, static (row, wanted) => row.Name == wanted);

    private static DataTable<T> Table<T>()
        where T : DataRow, new() => GameEntry.DataTable.GetTable<T>();

    /// <summary>
    /// The lambda fixes T at compile time, so that a table can be created from a name known only at
    /// run time, without reflection over constructors.
    /// </summary>
    private static KeyValuePair<string, Loader> LoaderOf<T>()
        where T : DataRow, new() =>
        new(typeof(T).FullName!, static (tables, name, assetName, userData) =>
            tables.Load(tables.CreateTable<T>(name), assetName, Constant.AssetPriority.DataTableAsset, userData));
}
