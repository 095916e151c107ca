/*
 * Supplies the path format from which fullPath builds a panel's resource name outside asset-bundle
 * mode.
 */
namespace Brivo;

/// <summary>The registry record of a panel.</summary>
public class PanelData(int uiID, Type? panelClassType, string name, bool singleton, int cacheCount, bool abMode)
    : UIData(uiID, panelClassType, name, singleton, cacheCount, abMode)
{
    /// <summary>
    /// Read at each fullPath call, so a change also reaches panels already registered.
    /// </summary>
    public static string PREFIX_PATH = "";

    public PanelData(int uiID, Type? panelClassType, string name, bool abMode) : this(uiID, panelClassType, name, true, 0, abMode)
    {
    }

    public override string prefixPath => PREFIX_PATH;
}
