namespace Brivo;

/// <summary>A set of sprites that are found by name. Of two with one name, the later in the list counts.</summary>
public class SpritesData : Asset
{
    internal List<Sprite?> m_SpriteList = [];

    private Dictionary<string, Sprite>? m_SpritesMap;

    public string atlasName { get; set; } = "";
    public IReadOnlyList<Sprite?> spritesList => m_SpriteList;

    private Dictionary<string, Sprite> Map => m_SpritesMap ??= BuildMap();

    public Sprite? Find(string? spriteName) => spriteName is null ? null : Map.GetValueOrDefault(spriteName);

    /// <summary>Does nothing when the set has a sprite of that name.</summary>
    public void AddSprite(Sprite? sprite)
    {
        if (sprite is not null && Map.TryAdd(sprite.Name, sprite))
            m_SpriteList.Add(sprite);
    }

    public void ClearAllSprites()
    {
        m_SpritesMap = null;
        m_SpriteList.Clear();
    }

    private Dictionary<string, Sprite> BuildMap()
    {
        var map = new Dictionary<string, Sprite>();
        foreach (var sprite in m_SpriteList.OfType<Sprite>())
            map[sprite.Name] = sprite;

        return map;
    }
}
