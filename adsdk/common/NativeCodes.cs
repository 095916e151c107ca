using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>The numbers by which both native SDKs report banner sizes and load modes.</summary>
internal static class NativeCodes
{
    private const int UnknownSize = -1;

    /// <summary>Indexed by <see cref="BannerAdSize"/>.</summary>
    private static readonly int[] s_SizeCodes = [1, 2, 3, 34, 11];

    public static int FromBannerSize(BannerAdSize size) => (uint)size < s_SizeCodes.Length ? s_SizeCodes[(int)size] : UnknownSize;

    public static BannerAdSize ToBannerSize(int code) => (BannerAdSize)Math.Max(0, Array.IndexOf(s_SizeCodes, code));

    public static LoadMode.Mode ToLoadMode(int id) => Enum.IsDefined((LoadMode.Mode)id) ? (LoadMode.Mode)id : LoadMode.Mode.Serial;
}
