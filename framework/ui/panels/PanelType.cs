namespace Brivo;

/// <summary>The layer in which an opened panel gets its sort index.</summary>
public enum PanelType : byte
{
    Bottom,
    Auto,
    Top,
}
