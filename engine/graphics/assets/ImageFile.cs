/*
 * Uses Skia to decode image bytes into a new texture and to encode a texture's pixels. Both
 * directions share one pixel layout, RGBA with premultiplied alpha, and one row flip, because
 * Skia's rows start at the top and a texture's at the bottom. No state is kept between calls.
 */
using SkiaSharp;

namespace Stage;

/// <summary>Converts between textures and the bytes of PNG and JPEG files.</summary>
public static class ImageFile
{
    private const int DefaultJpegQuality = 75;

    /// <summary>Downloaded files may claim any size.</summary>
    private const int LargestSide = 8192;

    /// <summary>Null when the bytes are not a whole image of a usable size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The codec knows the size from the header, so an oversized image is turned away before
        // its pixels are allocated.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        // A file that was cut short gives IncompleteInput, not Success, and so counts as null too.
        if (codec.GetPixels(GetLayout(texture), out var pixels) != SKCodecResult.Success)
            return null;

        CopyUpsideDown(pixels, texture.Pixels, texture.Width);
        return texture;
    }

    public static byte[] EncodePng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(this Texture texture, int quality = DefaultJpegQuality) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        var source = texture is RenderTexture target ? target.Read() : texture;
        var pixels = new byte[source.Pixels.Length];
        CopyUpsideDown(source.Pixels, pixels, source.Width);
        using var image = SKImage.FromPixelCopy(GetLayout(source), pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo GetLayout(Texture texture) => new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        var stride = width * Texture.BytesPerPixel;
        // With 3 rows of 8 bytes, the rows at 0, 8 and 16 land at 16, 8 and 0. The spans must not
        // overlap, or rows would be overwritten before they are read.
        for (var start = 0; start < from.Length; start += stride)
            from.Slice(start, stride).CopyTo(to[(from.Length - stride - start)..]);
    }
}
