namespace Brivo;

/// <summary>What a visible panel does to every panel below it.</summary>
[Flags]
public enum PanelHideMask : byte
{
    None = 0,

    /// <summary>They stay visible but take no input.</summary>
    UnInteractive = 1,
    Hide = 2,
}
