namespace Brivo;

/// <summary>Shows a sprite that it loads by its resource name.</summary>
public class AsyncSpriteRenderer : Component
{
    /// <summary>The one on the same node when left empty.</summary>
    internal SpriteView? m_SpriteRenderer;
    internal string? m_SpriteName;
    internal bool m_IsAsync;

    private ResLoader? m_Loader;

    /// <summary>Releases the sprite before. A load that fails, or gives something other than a sprite, changes nothing.</summary>
    public void Load(string? resourceName)
    {
        if (m_SpriteRenderer is null || string.IsNullOrEmpty(resourceName))
            return;

        m_Loader?.ReleaseAllRes();
        m_Loader ??= ResLoader.Allocate(nameof(AsyncSpriteRenderer));
        m_SpriteName = resourceName;
        m_Loader.Add2Load(resourceName, OnResLoadFinish);
        if (m_IsAsync)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    protected override void WhenCreated()
    {
        m_SpriteRenderer ??= Get<SpriteView>();
        Load(m_SpriteName);
    }

    protected override void WhenDestroyed()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (result && res.asset is Sprite sprite)
            m_SpriteRenderer?.Sprite = sprite;
    }
}
