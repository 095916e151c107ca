using Stage.Platform;

namespace Brivo;

/// <summary>One platform's clipboard.</summary>
public interface IClipBoard
{
    void SetText(string text);

    /// <summary>Copies the text and, on a platform that tells the player so, does it with this message.</summary>
    void SetText(string text, string message);

    string GetText();
}

/// <summary>The host's clipboard; copying shows a floating message.</summary>
public sealed class AndroidClipBoard : IClipBoard
{
    private readonly HostClass cb = HostBridge.Current.GetClass(PhoneHost.ClipboardClassName);

    public void SetText(string text) => SetText(text, "已复制");

    public void SetText(string text, string message)
    {
        FloatMessage.S.ShowMsg(message);
        cb.Call("setText", text);
    }

    public string GetText() => cb.Call<string>("getText");
}

/// <summary>The system's copy buffer; copying is only logged.</summary>
public sealed class EditorClipBoard : IClipBoard
{
    public void SetText(string text)
    {
        EngineLog.Info("Copied: " + text);
        PlatformServices.Current.Clipboard.Text = text;
    }

    public void SetText(string text, string message) => SetText(text);

    public string GetText() => PlatformServices.Current.Clipboard.Text;
}
