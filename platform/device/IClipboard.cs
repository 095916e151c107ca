namespace Stage.Platform;

/// <summary>The system's copy buffer.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A copy buffer that only this run sees.</summary>
public sealed class LocalClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
