using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads one Java record afresh on every call. Over no object every value is neutral.</summary>
public abstract class AbstractRecordClient(HostObject? record)
{
    private protected T Read<T>(string getter) where T : struct => record?.Call<T>(getter) ?? default;

    private protected string ReadText(string getter) => record?.Call<string?>(getter) ?? "";

    private protected HostObject? ReadObject(string getter) => record?.Call<HostObject?>(getter);

    /// <summary>Reads a Java enumeration value and then its number.</summary>
    private protected int ReadNumber(string getter, string numberGetter) => ReadObject(getter)?.Call<int>(numberGetter) ?? 0;
}
