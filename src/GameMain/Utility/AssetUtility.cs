/*
 * Builds asset paths from a shared root, a folder, a name or id, and an extension. Most methods
 * format their path on each call; the enemy, soldier, skill and prop paths come from a NameCache,
 * which formats a key once and then returns the stored string. The icon methods come in two kinds:
 * some ask SpriteManager for a loaded sprite, and those ending in Name return a path.
 */
using static Fourfold.Framework.TextFormat;

namespace GamePlayNS;

/// <summary>The one place where asset names are made.</summary>
public static class AssetUtility
{
    private const string Root = "Assets/GameMain/";
    private const string Battle = Root + "Entities/Battle/";
    private const string Icons = Root + "UI/UISprites/Common/Icons/";
    /// <summary>
    /// Shared by the entity and form paths, so changing it moves them all to another extension.
    /// </summary>
    private const string Template = ".template";

    // These are asked for at every spawn, so each name is made once.
    private static readonly NameCache<int> EnemyNames = new(Battle + "Enemy/EnemyEntity_{0}" + Template);
    private static readonly NameCache<int> SoliderNames = new(Battle + "Solider/SoliderEntity_{0}" + Template);
    private static readonly NameCache<ESkillID> SkillNames = new(Battle + "Effect/Skill{0}" + Template);
    private static readonly NameCache<EProp> PropNames = new(Battle + "Prop/{0}" + Template);

    /// <summary>
    /// The flag picks the extension: a config named "A" gives "Assets/GameMain/Configs/A.txt", or
    /// "A.bytes" when it is set.
    /// </summary>
    public static string GetConfigAsset(string assetName, bool fromBytes) =>
        Format(Root + "Configs/{0}.{1}", assetName, Extension(fromBytes));

    public static string GetDataTableAsset(string assetName, bool fromBytes) =>
        Format(Root + "DataTables/{0}.{1}", assetName, Extension(fromBytes));

    /// <summary>
    /// Puts the prefix before the name and leaves the rest to the data table path, so "A" becomes
    /// "DataTables/Localization_A.txt" under the root.
    /// </summary>
    public static string GetLocalizationDataTableAsset(string assetName, bool fromBytes) =>
        GetDataTableAsset("Localization_" + assetName, fromBytes);

    /// <summary>
    /// The folder comes from the language at the time of the call, so a path obtained before a
    /// language change still points to the old one. The text form is xml here, not txt.
    /// </summary>
    public static string GetDictionaryAsset(string assetName, bool fromBytes) =>
        Format(Root + "Localization/{0}/Dictionaries/{1}.{2}", GameEntry.Localization.Language, assetName, Extension(fromBytes, "xml"));

    public static string GetFontAsset(string assetName) => Format(Root + "Fonts/{0}.ttf", assetName);

    public static string GetSceneAsset(string assetName) => Format(Root + "Scenes/{0}.scene", assetName);

    public static string GetMusicAsset(string assetName) => Format(Root + "Music/{0}.mp3", assetName);

    public static string GetSoundAsset(string assetName) => Format(Root + "Sounds/{0}.wav", assetName);

    public static string GetUISoundAsset(string assetName) => Format(Root + "UI/UISounds/{0}.wav", assetName);

    public static string GetUIFormAsset(string assetName) => Format(Root + "UI/UIForms/{0}" + Template, assetName);

    public static string GetEntityAsset(string assetName) => Format(Root + "Entities/{0}" + Template, assetName);

    public static string GetEnemyPrefab(int enemyID) => EnemyNames[enemyID];

    public static string GetSoliderPrefab(int soliderID) => SoliderNames[soliderID];

    public static string GetHeroPrefab(int heroID) => Format(Battle + "Hero/HeroEntity_{0}" + Template, heroID);

    /// <summary>
    /// The shape's own text becomes the file name, so renaming an enum member also calls for
    /// renaming its asset.
    /// </summary>
    public static string GetUnitPrefab(EShape shape) => Format(Battle + "Unit/{0}" + Template, shape);

    /// <summary>
    /// Gives the "Skill{0}" file in the Effect folder. GetLaserPrefab takes the same id but leaves
    /// out the prefix, so the two lead to different assets.
    /// </summary>
    public static string GetSkillPrefab(ESkillID skillID) => SkillNames[skillID];

    public static string GetPropPrefab(EProp prop) => PropNames[prop];

    public static string GetDamageValuePrefab() => Battle + "UI/DamageValueEntity" + Template;

    public static string GetCollidePrefab() => Battle + "Effect/CollideEntity" + Template;

    public static string GetBulletPrefab() => Battle + "Bullet/BulletEntity" + Template;

    public static string GetLaserPrefab(ESkillID skillID) => Format(Battle + "Effect/{0}" + Template, skillID);

    public static string GetSlowBulletPrefab() => Battle + "Bullet/SlowBulletEntity" + Template;

    public static string GetArriveBulletPrefab() => Battle + "Bullet/ArriveBulletEntity" + Template;

    /// <summary>
    /// May return null, as may the two methods after it, so callers must allow for a missing
    /// sprite.
    /// </summary>
    public static Sprite? GetSoliderIcon(int soliderID) => SpriteManager.Instance.GetUnitSprite(soliderID);

    public static Sprite? GetAtrbUnitIcon(int atrbUnitID) => SpriteManager.Instance.GetEquipSprite(atrbUnitID);

    /// <summary>
    /// The sprite is looked up by the skill's number, while GetSkillUnitIconName writes the enum
    /// value itself into the path.
    /// </summary>
    public static Sprite? GetSkillUnitIcon(ESkillID skillID) => SpriteManager.Instance.GetSkillSprite((int)skillID);

    public static string GetSoliderIconName(int soliderID) => Format(Icons + "Solider/unit{0}.png", soliderID);

    public static string GetAtrbUnitIconName(int atrbUnitID) => Format(Icons + "AtrbUnit/{0}.png", atrbUnitID);

    public static string GetSkillUnitIconName(ESkillID skillID) => Format(Icons + "SkillUnit/{0}.png", skillID);

    public static string GetEmptyIconName() => Root + "UI/UISprites/Common/Block.png";

    public static Task<Sprite> GetEmpty() => GameEntry.Resource.LoadSpriteAsync(GetEmptyIconName());

    /// <summary>
    /// The text extension matters just when the flag is off; binary assets end in "bytes" whatever
    /// is passed.
    /// </summary>
    private static string Extension(bool fromBytes, string text = "txt") => fromBytes ? "bytes" : text;

    /// <summary>
    /// Holds one pattern and the names made from it. Entries are not removed, so it suits keys from
    /// a small set, such as table ids and enum values.
    /// </summary>
    private sealed class NameCache<TKey>(string pattern)
        where TKey : notnull
    {
        private readonly Dictionary<TKey, string> names = [];

        /// <summary>
        /// A miss formats the name, stores it and returns it in one expression. EnemyNames[5] first
        /// builds "Assets/GameMain/Entities/Battle/Enemy/EnemyEntity_5.template"; later calls
        /// return that same string without formatting.
        /// </summary>
        public string this[TKey key] => names.TryGetValue(key, out string? name) ? name : names[key] = Format(pattern, key);
    }
}
