namespace GamePlayNS;

/// <summary>Sprites by id.</summary>
public sealed class SpriteDictionary : Dictionary<int, Sprite>;

/// <summary>A set of icons, with a stand-in for the ids that have none.</summary>
public sealed class SpriteCollection
{
    public SpriteDictionary SpriteDict = [];
    public Sprite? Empty;

    public Sprite? GetSprite(int id) => SpriteDict.GetValueOrDefault(id) ?? Empty;
}
