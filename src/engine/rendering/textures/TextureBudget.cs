namespace Larkspur.Engine;

/// <summary>Lets go of the large textures that were drawn longest ago, once those out of sight take too much memory.</summary>
internal sealed class TextureBudget
{
    private const int IdleBytes = 12 << 20;
    private const int FramesBetweenSweeps = 30;

    /// <summary>How long a texture that was made ready in advance is kept for its first showing.</summary>
    private const int FramesOfGrace = 600;

    private readonly Dictionary<Texture, long> lastUsed = [];
    private long frame;

    public void NoteUse(Texture texture)
    {
        if (texture.Bytes > Sprite.SmallPictureBytes)
            lastUsed[texture] = frame;
    }

    public void EndFrame()
    {
        if (frame % FramesBetweenSweeps == 0)
            Sweep();
        frame++;
    }

    public void Sweep()
    {
        while (App.Current.Store.Preloaded.TryDequeue(out var preloaded))
            lastUsed[preloaded] = frame + FramesOfGrace;
        var room = IdleBytes * Renderer.Density * Renderer.Density;
        foreach (var (texture, _) in lastUsed.Where(entry => entry.Value < frame).OrderByDescending(entry => entry.Value).ToList())
        {
            room -= texture.Bytes;
            if (room < 0)
                texture.Release();
            if (!texture.IsReady)
                lastUsed.Remove(texture);
        }
    }
}
