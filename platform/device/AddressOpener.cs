namespace Stage.Platform;

/// <summary>Opens web pages. Addresses may come from downloaded tables, so only absolute http and https ones reach the browser.</summary>
/// <param name="browse">Shows a checked address in the player's browser; without it the address is only recorded.</param>
public sealed class AddressOpener(Action<Uri>? browse = null)
{
    public const string JournalName = "addresses";

    private static readonly string[] s_StoreSchemes = ["market", "itms-apps"];

    /// <summary>True when the address was taken. A store link is only logged, as a desktop has no store to show.</summary>
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !(IsWebPage(uri) || s_StoreSchemes.Contains(uri.Scheme)))
        {
            EngineLog.Warning($"Refused to open the address {address}");
            return false;
        }

        ServiceJournal.Record(JournalName, address);
        if (IsWebPage(uri))
            browse?.Invoke(uri);
        else
            EngineLog.Info($"Store link: {address}");

        return true;
    }

    private static bool IsWebPage(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;
}
