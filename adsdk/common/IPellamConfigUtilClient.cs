namespace PellamAdSdk.Common;

/// <summary>One platform's reader of the native ad SDK's game configuration.</summary>
public interface IPellamConfigUtilClient
{
    string GetAppId();

    string GetAdUnitId(string name);

    string GetChannel();

    string GetString(string name);
}
