using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// The quads at the bottom of the frame that have stayed the same for a while, such as a room or a backdrop, drawn once into a
/// picture of their own. A frame that changes a little over them copies them from there in place of drawing them all again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames over which the quads at the bottom must not change before they are worth a picture.</summary>
    private const int SteadyFrames = 30;

    /// <summary>How many quads each of the last frames shared from the start with the one before.</summary>
    private readonly int[] shared = new int[SteadyFrames];

    private SKSurface? surface;
    private SKImage? picture;
    private Quad[] held = [];
    private long frames;
    private long madeAt;

    public void Dispose() => Forget();

    /// <summary>Notes how many quads from the start a frame shares with the one before it.</summary>
    public void Note(int same) => shared[frames++ % SteadyFrames] = same;

    /// <summary>
    /// The picture of the frame's first quads, and how many they are; none if those have not stayed put. The picture is made, or
    /// made again with more quads, once they have stayed so for long enough.
    /// </summary>
    public (SKImage? Picture, int Count) Under(SKCanvas canvas, SKSizeI device, List<Quad> frame, Batcher batcher)
    {
        if (picture != null && !Holds(frame, device))
            Forget();
        var steady = frames >= SteadyFrames ? shared.Min() : 0;
        if (steady > held.Length && frames - madeAt >= SteadyFrames && steady < frame.Count)
            Make(canvas, device, frame, steady, batcher);
        return picture == null ? (null, 0) : (picture, held.Length);
    }

    private bool Holds(List<Quad> frame, SKSizeI device)
    {
        if (surface == null || frame.Count < held.Length || new SKSizeI(picture!.Width, picture.Height) != device)
            return false;
        for (var i = 0; i < held.Length; i++)
        {
            if (frame[i] != held[i])
                return false;
        }
        return true;
    }

    private void Make(SKCanvas canvas, SKSizeI device, List<Quad> frame, int count, Batcher batcher)
    {
        Forget();
        var info = new SKImageInfo(device.Width, device.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = canvas.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        if (surface == null)
            return;
        held = [.. frame.Take(count)];
        batcher.Draw(surface.Canvas, [.. held], [new SKRectI(0, 0, device.Width, device.Height)]);

        // Sent now, before the frame changes the atlas that this drew from.
        surface.Flush();
        picture = surface.Snapshot();
        madeAt = frames;
    }

    private void Forget()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, held) = (null, null, []);
    }
}
