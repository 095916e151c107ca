using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>An error as a callback delivered it.</summary>
public sealed class AdErrorClient(int code, string message) : IAdErrorClient
{
    public int GetCode() => code;
    public string GetMessage() => message;
}
