namespace Brivo;

/// <summary>A list of colours that is read as a gradient.</summary>
public class ColorConfig : Asset
{
    public Color[] colors = [];
}
