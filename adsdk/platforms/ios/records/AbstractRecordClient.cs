namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads one native record afresh on every call. Over handle 0 every value is neutral and the library is not called.</summary>
public abstract class AbstractRecordClient(nint handle)
{
    private protected T Read<T>(Func<nint, T> getter) where T : struct => handle == 0 ? default : getter(handle);

    private protected string ReadText(Func<nint, string?> getter) => handle == 0 ? "" : getter(handle) ?? "";
}
