namespace GamePlayNS;

/// <summary>Finds the rows that the game cannot do without. A table that was emptied or cut short still reads well.</summary>
internal static class TableCheck
{
    private static readonly UIFormId[] OpenedForms =
        [UIFormId.StartForm, UIFormId.BattleForm, UIFormId.EquipForm, UIFormId.SettingForm, UIFormId.MessageForm];

    /// <summary>Describes the first fault of the loaded tables, if they have one.</summary>
    public static string? FindFault() =>
        FindMissing<DREnemy>([0])
        ?? FindMissing<DRHero>([0])
        ?? FindGap<DRSolider>()
        ?? FindGap<DRAtrbUnit>()
        ?? FindGap<DRSkillUnit>(leastCount: Enum.GetValues<ESkillID>().Length)
        ?? FindMisfiledSkill()
        ?? FindMissing<DRUIForm>(OpenedForms.Select(form => (int)form));

    /// <summary>A reward draws any id below its table's row count.</summary>
    private static string? FindGap<T>(int leastCount = 1)
        where T : DataRow, new() => FindMissing<T>(Enumerable.Range(0, Math.Max(leastCount, GameEntry.DataTable.GetTable<T>().Count)));

    private static string? FindMissing<T>(IEnumerable<int> ids)
        where T : DataRow, new() =>
        ids.Except(GameEntry.DataTable.GetTable<T>().Select(row => row.Id))
            .Select(id => Describe<T>($"has no row {id.ToText()}"))
            .FirstOrDefault();

    /// <summary>A reward takes the id that it has drawn for the number of a skill.</summary>
    private static string? FindMisfiledSkill() =>
        GameEntry.DataTable.GetTable<DRSkillUnit>().FirstOrDefault(row => row.Id != (int)row.SkillID) is { } stray
            ? Describe<DRSkillUnit>($"has {stray.SkillID} in row {stray.Id.ToText()}, not in row {((int)stray.SkillID).ToText()}")
            : null;

    private static string Describe<T>(string fault)
    {
        string name = typeof(T).FullName![DataTableExtension.DataRowClassPrefixName.Length..];
        return $"The table '{AssetUtility.GetDataTableAsset(name, fromBytes: false)}' {fault}.";
    }
}
