/*
 * Reads an error's code and message from Java, giving 0 and an empty text when there is no error
 * object.
 */
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's ad error.</summary>
public sealed class AdErrorClient(HostObject? record) : AbstractRecordClient(record), IAdErrorClient
{
    public int GetCode() => Read<int>("getCode");
    public string GetMessage() => ReadText("getMessage");
}
