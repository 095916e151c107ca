namespace Brivo;

/// <summary>Searches several sprite sets, the last one first.</summary>
public class SpritesHandler
{
    private SpritesData?[] m_SpritesData = [];

    public void SetData(SpritesData?[]? sets) => m_SpritesData = sets ?? [];

    public Sprite? FindSprite(string? spriteName)
    {
        for (var i = m_SpritesData.Length - 1; i >= 0; i--)
        {
            if (m_SpritesData[i]?.Find(spriteName) is { } sprite)
                return sprite;
        }

        return null;
    }
}
