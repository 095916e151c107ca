namespace Brivo;

/// <summary>One ad unit, from which a row of the ad table can be built.</summary>
public sealed class AdsUnitConfig
{
    public string Id = "";
    public int AdType;
    public string AdInterface = "";
    public string AdPlatform = "";
    public int Ecpm;
    public string UnitIDAndroid = "";
    public string UnitIDIos = "";
}
