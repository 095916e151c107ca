using Brivo;

namespace Tovrane.Game;

/// <summary>A camera that draws into a texture, with a place for the models that it is to show.</summary>
public class RenderCamMgr : TSceneSingleton<RenderCamMgr>
{
    internal Camera? renderCam;
    internal Node transFreaksRoot = null!;

    private ResLoader? m_Loader;

    /// <summary>A live sprite of what the camera draws; null without a camera.</summary>
    public Sprite? GetRenderSprite() => GetTexture() is { } texture ? new Sprite(texture) : null;

    public RenderTexture? GetTexture() => renderCam?.Target;

    /// <summary>Puts a copy of a resource before the camera, under the resource's name.</summary>
    public Node? LoadFreak(string name)
    {
        m_Loader ??= ResLoader.Allocate(nameof(RenderCamMgr));
        var copy = (m_Loader.LoadSync(name) as Node)?.Instantiate(transFreaksRoot);
        copy?.Name = name;
        return copy;
    }

    public void ReleaseRes(string name) => m_Loader?.ReleaseRes(name);
}
