namespace Brivo;

/// <summary>Names the resources that stand for downloaded files.</summary>
public static class ResPackageHandler
{
    public static string AssetName2ResName(string name) => HotUpdateRes.PREFIX_KEY + name;
}
