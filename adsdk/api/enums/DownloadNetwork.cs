namespace PellamAdSdk.Api;

/// <summary>The connections on which a download from an ad must be confirmed.</summary>
public enum DownloadNetwork
{
    NONE = 1,
    ALL,
    WIFI,
    MOBILE,
}
