/*
 * Works out how many seconds a sound file lasts without decoding it. The constructor asks the
 * shared memo, whose reader picks a format by the first four bytes, and both formats fetch their
 * header fields through Number.
 */
using System.Buffers.Binary;

namespace Larkspur.Engine;

/// <summary>A sound file. Its length comes from its headers, so sources keep time with no device at all.</summary>
public sealed class AudioClip
{
    private static readonly FileMemo<float> Lengths = new(ReadLength);

    internal AudioClip(string path, string file)
    {
        (Path, File) = (path, file);
        Length = Lengths.Of(file);
        // A zero rate in the header divides to infinity or NaN, and an empty sound gives 0; all
        // are refused here.
        if (!float.IsFinite(Length) || Length <= 0)
            throw new InvalidDataException("it has no length");
    }

    public string Path { get; }
    public string File { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    private static float ReadLength(string file)
    {
        var bytes = System.IO.File.ReadAllBytes(file);
        return bytes.AsSpan().StartsWith("OggS"u8) ? OggLength(bytes) : WavLength(bytes);
    }

    private static float OggLength(ReadOnlySpan<byte> bytes)
    {
        var sampleRate = Number(bytes, bytes.IndexOf("\u0001vorbis"u8), 12);
        // The last page's position counts the samples up to the end, hence LastIndexOf.
        var samples = Number(bytes, bytes.LastIndexOf("OggS\0"u8), 6);
        return samples / sampleRate;
    }

    private static float WavLength(ReadOnlySpan<byte> bytes)
    {
        var bytesPerSecond = Number(bytes, bytes.IndexOf("fmt "u8), 16);
        var dataBytes = Number(bytes, bytes.IndexOf("data"u8), 4);
        // For example, 88200 data bytes at 44100 bytes a second last 2 seconds.
        return dataBytes / bytesPerSecond;
    }

    /// <summary>
    /// IndexOf gives -1 for a missing marker, which fails here like a truncated field.
    /// </summary>
    private static float Number(ReadOnlySpan<byte> bytes, int header, int offset) => header >= 0 && header + offset + 4 <= bytes.Length
        ? BinaryPrimitives.ReadUInt32LittleEndian(bytes[(header + offset)..])
        : throw new InvalidDataException("it is neither Ogg Vorbis nor WAV");
}
