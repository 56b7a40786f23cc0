namespace GamePlayNS;

public static partial class Constant
{
    /// <summary>Keys of the localization table; {0} is a row id or the name of an enumeration value.</summary>
    public static class Localization
    {
        public const string EquipName = "EquipName_{0}";
        public const string EquipDesc = "EquipDesc_{0}";
        public const string SkillName = "SkillName_{0}";
        public const string SkillDesc = "SkillDesc_{0}";
        public const string UI_Battle = "UI_Battle";
        public const string UI_Pause = "UI_Pause";
        public const string UI_Wave = "UI_Wave";
        public const string UI_SaveFailed = "UI_SaveFailed";
        public const string UI_DataSetAside = "UI_DataSetAside";
        public const string AtrbName = "AtrbName_{0}";
        public const string SoliderName = "SoliderName_{0}";
        public const string Diff = "Diff_{0}";
    }

    /// <summary>Keys of the settings; {0} is the name of a sound group.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string SoundGroupMuted = "Setting.{0}Muted";
        public const string SoundGroupVolume = "Setting.{0}Volume";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string UISoundVolume = "Setting.UISoundVolume";
        public const string FullScreen = "FullScreen";
        public const string ChatLink = "Link.Chat";
        public const string GroupLink = "Link.Group";
    }

    /// <summary>Names of the groups in which entities are shown.</summary>
    public static class EntityGroup
    {
        public const string Enemy = "Enemy";
        public const string Solider = "Solider";
        public const string Equip = "Equip";
        public const string Effect = "Effect";
        public const string Bullet = "Bullet";
        public const string Hero = "Hero";
        public const string UI = "UI";
    }

    /// <summary>Names of the values that one phase can leave for the next.</summary>
    public static class Procedure
    {
        public const string IsContinue = "IsContinue";
    }

    /// <summary>The engine's own layers.</summary>
    public static class Layer
    {
        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";

        public static int DefaultLayerId => App.Physics.Layer(DefaultLayerName);

        public static int UILayerId => App.Physics.Layer(UILayerName);
    }
}
