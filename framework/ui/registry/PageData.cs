namespace Brivo;

/// <summary>The registry record of a page, a part that is loaded into an open panel.</summary>
public class PageData(int uiID, Type? pageClassType, string name, bool abMode)
    : UIData(uiID, pageClassType, name, singleton: false, cacheCount: -1, abMode)
{
    public static string PREFIX_PATH = "";

    public override string prefixPath => PREFIX_PATH;
}
