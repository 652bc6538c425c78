using NVorbis;
using OggVorbisEncoder;

namespace Larkspur.Workshop.Sounds;

/// <summary>Writes and reads Ogg Vorbis.</summary>
public static class OggFile
{
    /// <summary>The encoder garbles mono and every quality above this one, so all clips are stereo at this quality.</summary>
    private const float Quality = 0.5f;

    /// <summary>The encoder also garbles the ends of its input. It gets this many samples more on each side, which are cut off again.</summary>
    private const int Margin = 8192;

    private const int LongBlock = 1024, ShortBlock = 128;

    /// <summary>A sharp attack smears back by up to this many samples. They are kept, or the clip would start with a step.</summary>
    private const int Smear = 2 * ShortBlock;

    /// <summary>A loop keeps its exact length, so that its end runs on into its start.</summary>
    public static byte[] Encode(Stereo sound, bool loops)
    {
        float[] WithMargins(float[] channel) => loops
            ? [.. channel[^Margin..], .. channel, .. channel[..Margin]]
            : [.. new float[Margin], .. channel, .. new float[Margin]];

        var info = VorbisInfo.InitVariableBitRate(2, Tone.Rate, Quality);
        var packets = Compress(info, [WithMargins(sound.Left), WithMargins(sound.Right)]);

        // Positions lag the input by a long block. Decoders disagree about a stream that begins where the block size changes.
        const int SoundStart = Margin - LongBlock;
        var first = Enumerable.Range(0, packets.Count - 1).Last(i => packets[i].GranulePosition <= SoundStart - Smear
            && packets[i + 1].GranulePosition - packets[i].GranulePosition is LongBlock or ShortBlock);
        var start = packets[first].GranulePosition;
        return Pack(info, packets.Skip(first), start, (loops ? start : SoundStart) + sound.Length);
    }

    public static Stereo Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var (sound, channels) = (new Stereo((int)reader.TotalSamples), reader.Channels);
        var interleaved = new float[sound.Length * channels];
        reader.ReadSamples(interleaved, 0, interleaved.Length);
        for (var i = 0; i < sound.Length; i++)
            (sound.Left[i], sound.Right[i]) = (interleaved[i * channels], interleaved[(i + 1) * channels - 1]);
        return sound;
    }

    private static List<OggPacket> Compress(VorbisInfo info, float[][] channels)
    {
        var (encoder, packets, length) = (ProcessingState.Create(info), new List<OggPacket>(), channels[0].Length);
        for (var written = 0; written < length; written += LongBlock)
        {
            encoder.WriteData(channels, Math.Min(LongBlock, length - written), written);
            while (encoder.PacketOut(out var packet))
                packets.Add(packet);
        }
        return packets;
    }

    private static byte[] Pack(VorbisInfo info, IEnumerable<OggPacket> packets, int start, int end)
    {
        var (stream, file) = (new OggStream(1), new MemoryStream());
        void WritePages(bool all)
        {
            while (stream.PageOut(out var page, all))
                file.Write([.. page.Header, .. page.Body]);
        }

        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(all: true);
        foreach (var packet in packets)
        {
            var isLast = packet.GranulePosition >= end;
            stream.PacketIn(new OggPacket(packet.PacketData, isLast, Math.Min(packet.GranulePosition, end) - start, packet.PacketNumber));
            WritePages(all: isLast);
            if (isLast)
                break;
        }
        return file.ToArray();
    }
}
