namespace Brivo;

/// <summary>The settings of the social features.</summary>
public sealed class SocialConfig
{
    public bool isEnable = true;
    public FBConfig fbConfig = new();

    /// <summary>The web host in the links of <see cref="IOSSocialAdapter"/>.</summary>
    public string appStoreHost = "store.example";
}

/// <summary>The links and pictures that present the app on the social network.</summary>
public sealed class FBConfig
{
    public string appLinkAndroid = "";
    public string appLinkiOS = "";
    public string previewImageAndroid = "";
    public string previewImageiOS = "";
    public string shareLink = "";
}
