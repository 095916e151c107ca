/*
 * Holds the state and the listeners of a native ad source, and leaves the network's work to
 * overrides. LoadAd drops the current ad and starts LoadAdInner; the override then calls the
 * On...LoadFinish methods as the parts arrive, and these pass the news to the bound views.
 */
namespace Brivo;

/// <summary>The base of native ad sources. A network's source loads the ad, and reports each part on the main thread.</summary>
public class NativeAdHandler : Component, INativeAdHandler
{
    protected string? m_AdUnitID;
    protected AdState m_AdState;

    private event NativeAdListener? On_AdTextLoadFinish;
    private event NativeAdListener? On_AdIconLoadFinish;
    private event NativeAdListener? On_AdCoverImageLoadFinsh;

    public string? adName { get; private set; }

    /// <summary>The number of views that are bound.</summary>
    public int refCount { get; private set; }

    public virtual AdState adState => m_AdState;
    public virtual string adTitle => "";
    public virtual string socialContext => "";
    public virtual string callToAction => "";
    public virtual Sprite? iconSprite => null;
    public virtual Sprite? coverImage => null;

    public void SetAdName(string name) => adName = name;

    public virtual void LoadAd()
    {
        CleanCurrentAD();
        // Set before LoadAdInner, so that a source which finishes at once ends as Loaded and is
        // not put back to Loading.
        m_AdState = AdState.Loading;
        LoadAdInner();
    }

    public virtual void Bind(NativeAdListener onText, NativeAdListener onIcon, NativeAdListener onCover)
    {
        refCount++;
        On_AdTextLoadFinish += onText;
        On_AdIconLoadFinish += onIcon;
        On_AdCoverImageLoadFinsh += onCover;
    }

    public virtual void UnBind(NativeAdListener onText, NativeAdListener onIcon, NativeAdListener onCover)
    {
        // The count is not checked against the listeners, so each UnBind must match an earlier
        // Bind and pass the same three methods.
        refCount--;
        On_AdTextLoadFinish -= onText;
        On_AdIconLoadFinish -= onIcon;
        On_AdCoverImageLoadFinsh -= onCover;
    }

    public virtual void RegisterSceneObjectForImpression(Node root, Button[] buttons) { }

    public virtual void UnRegisterSceneObjectForImpression() { }

    protected virtual void CleanCurrentAD() { }

    protected virtual void LoadAdInner() { }

    protected void OnTextLoadFinish()
    {
        // The text alone makes the ad Loaded; icon and cover leave the state as it is. A view may
        // therefore find a Loaded ad whose sprites are still null, and gets them later through its
        // listeners.
        m_AdState = AdState.Loaded;
        On_AdTextLoadFinish?.Invoke(this);
    }

    protected void OnIconLoadFinish() => On_AdIconLoadFinish?.Invoke(this);

    protected void OnCoverImageLoadFinish() => On_AdCoverImageLoadFinsh?.Invoke(this);

    protected override void WhenDestroyed() => CleanCurrentAD();
}
