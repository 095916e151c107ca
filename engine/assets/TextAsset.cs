using System.Text;

namespace Stage;

/// <summary>The content of a file, as bytes and as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
