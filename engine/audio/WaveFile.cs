using static System.Buffers.Binary.BinaryPrimitives;

namespace Stage;

/// <summary>Reads uncompressed WAV files: mono or stereo, with whole samples of 8 to 32 bits or 32-bit floats.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    /// <summary>Decodes a file; one that was cut short gives the samples that are there.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a kind that can be played.</exception>
    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short.");

        var encoding = ReadUInt16LittleEndian(format);
        if (encoding == Extensible && format.Length >= SubFormatOffset + 2)
            encoding = ReadUInt16LittleEndian(format[SubFormatOffset..]);

        var channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32)) || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only uncompressed mono and stereo WAV files can be played.");

        var data = FindChunk(file, "data"u8);
        var size = bits / 8;
        var samples = new float[data.Length / size];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadSample(data.Slice(i * size, size), encoding == Floats);

        return new SoundClip(samples, channels, sampleRate);
    }

    /// <summary>As <see cref="Decode"/>, but null for bytes that are no sound.</summary>
    public static SoundClip? TryDecode(ReadOnlySpan<byte> file)
    {
        try
        {
            return Decode(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
                return body[..size];

            // Chunks are padded to an even size.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException("The WAV file lacks its format or its samples.");
    }

    private static float ReadSample(ReadOnlySpan<byte> bytes, bool isFloat)
    {
        if (isFloat)
        {
            var value = ReadSingleLittleEndian(bytes);
            return float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
        }

        // Single bytes are unsigned. Of wider samples, the upper 16 bits are all that can be heard.
        return bytes.Length == 1 ? (bytes[0] - 128) / 128f : ReadInt16LittleEndian(bytes[^2..]) / 32768f;
    }
}
