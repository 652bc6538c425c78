namespace Larkspur.Engine;

/// <summary>
/// Plays named keyframe clips over a node and its children. The pose is worked out only when drawn and never changes a node's real
/// placement, so clips add up with tweens and cost nothing on a host that does not draw. A finished clip holds its last pose.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Playback? playing;
    private Playback? queued;
    [NotCopied] private Clip? posed;

    private sealed record Playback(Clip Clip, double Start, bool Loops);

    /// <summary>Whether the first clip starts each time the node is shown, unless another has been asked for.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    public string? CurrentClip => Current?.Clip.Name;
    public bool IsPlaying => Current is { } now && (now.Loops || Time.Now - now.Start < now.Clip.Length);

    private Playback? Current => queued != null && Time.Now >= queued.Start ? queued : playing;

    public bool Has(string name) => Array.Exists(clips, clip => clip.Name == name);

    /// <summary>Starts the named clip, or the first. It loops as the clip says unless told otherwise.</summary>
    public void Play(string? name = null, bool? loop = null) => (playing, queued) = (Begin(name, Time.Now, loop), null);

    /// <summary>Starts a clip <paramref name="delay"/> seconds after the start of the one now playing, or with no delay at its end.</summary>
    public void Queue(string name, bool loop, float delay = 0)
    {
        playing = Current;
        queued = Begin(name, playing == null ? Time.Now + delay : playing.Start + (delay > 0 ? delay : playing.Clip.Length), loop);
    }

    /// <summary>Back to the rest pose.</summary>
    public void Stop()
    {
        playing = queued = null;
        posed?.Rest(Node);
        posed = null;
    }

    internal override void BeforeDraw()
    {
        if (Current is not { } now)
            return;
        if (posed != now.Clip)
            posed?.Rest(Node);
        posed = now.Clip;
        var time = Time.Now - now.Start;
        posed.Pose(Node, (float)(now.Loops ? time % posed.Length : Math.Min(time, posed.Length)));
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown && playing == null && clips.Length > 0)
            Play();
    }

    protected override void OnDisable()
    {
        if (!Node.IsShown)
            playing = queued = null;
        else
            Stop();
    }

    private Playback Begin(string? name, double start, bool? loop)
    {
        foreach (var clip in clips)
        {
            if (name == null || clip.Name == name)
                return new Playback(clip, start, loop ?? clip.Loops);
        }
        throw new InvalidOperationException($"{Node.Path} has no clip \"{name}\".");
    }
}
