namespace PellamAdSdk.Common;

/// <summary>Image helpers for native ads.</summary>
public static class Utils
{
    /// <summary>Decodes a PNG or JPEG file; null for no bytes.</summary>
    /// <exception cref="InvalidOperationException">The bytes are no image.</exception>
    public static Texture? GetTexture2DFromByteArray(byte[]? img)
    {
        if (img is null)
            return null;

        return ImageFile.Decode(img) ?? throw new InvalidOperationException(
            "Could not load custom native template\r\n                        image asset as texture");
    }
}
