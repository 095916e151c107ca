namespace PellamAdSdk.Common;

/// <summary>One platform's answers about the screen.</summary>
public interface IScreenUtilClient
{
    bool IsPortrait();
    bool IsTablet();
}
