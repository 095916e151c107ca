namespace Brivo;

/// <summary>Lists of colours that are picked by index.</summary>
public class CustomColorConfig : Asset
{
    public Color[] StarColors = [];
    public Color[] BtnColors = [];
    public Color[] EnergyColor = [];
    public Color[] SignTemplateColor = [];
    public Color[] GradeColor = [];
    public Color[] TrashColor = [];
    public Color[] BtnColor = [];
}
