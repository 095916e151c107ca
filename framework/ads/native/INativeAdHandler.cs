namespace Brivo;

/// <summary>Is told that a part of a source's ad is ready.</summary>
public delegate void NativeAdListener(INativeAdHandler source);

/// <summary>The source of an ad whose parts the app lays out itself.</summary>
public interface INativeAdHandler
{
    string adTitle { get; }
    string socialContext { get; }
    string callToAction { get; }
    Sprite? iconSprite { get; }
    Sprite? coverImage { get; }
    AdState adState { get; }

    /// <summary>Tells the network which node shows the ad, and which buttons count as a click on it.</summary>
    void RegisterSceneObjectForImpression(Node root, Button[] buttons);

    void UnRegisterSceneObjectForImpression();

    void LoadAd();

    void Bind(NativeAdListener onText, NativeAdListener onIcon, NativeAdListener onCover);

    void UnBind(NativeAdListener onText, NativeAdListener onIcon, NativeAdListener onCover);
}
