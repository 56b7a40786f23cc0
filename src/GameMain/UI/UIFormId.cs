namespace GamePlayNS;

/// <summary>The ids of the forms, which are the ids of their rows in the form table.</summary>
public enum UIFormId : byte
{
    Undefined = 0,
    StartForm = 100,
    BattleForm = 101,
    EquipForm = 102,
    RewardForm = 103,
    SettingForm = 104,
    MessageForm = 105,
    DiffForm = 106,
}
