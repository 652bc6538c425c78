/*
 * Builds keyframe tracks and applies them to the poses of a node tree. Each builder method
 * captures its keys in a closure, which Track stores with a path before returning the same clip,
 * so calls chain. Animator calls Pose before a draw, which resets the tracked nodes and then runs
 * the closures in the order they were added. It calls Rest when it stops or changes clip.
 */
namespace Larkspur.Engine;

/// <summary>
/// Keyframes for the nodes below an <see cref="Animator"/>, named by path ("" is the animator's own node). Moves and turns add to a node's
/// placement, scales multiply it, and alpha and frames stand in for its own.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<(string Path, Apply Apply)> tracks = [];

    private delegate void Apply(ref Pose pose, float time);

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    public Clip MoveX(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Offset += Vector2.UnitX * Sample(keys, time));

    public Clip MoveY(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Offset += Vector2.UnitY * Sample(keys, time));

    public Clip Scale(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Scale *= Sample(keys, time));

    public Clip ScaleX(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Scale *= new Vector2(Sample(keys, time), 1));

    public Clip ScaleY(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Scale *= new Vector2(1, Sample(keys, time)));

    public Clip Rotate(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Rotation += Sample(keys, time));

    /// <summary>
    /// Assigns where the moves add, so with two alpha tracks on one path the later one wins.
    /// </summary>
    public Clip Alpha(string path, params Key[] keys) => Track(path, (ref pose, time) => pose.Alpha = Sample(keys, time));

    /// <summary>Shows the pictures one after another, evenly over the clip.</summary>
    public Clip Frames(string path, params string[] pictures) => Track(
        path, (ref pose, time) => pose.Sprite = Resources.Sprite(pictures[Math.Min((int)(time / length * pictures.Length), pictures.Length - 1)]));

    internal void Pose(Node root, float time)
    {
        // Offsets and turns accumulate through +=, so without this reset they would grow with each
        // drawn frame.
        Rest(root);
        foreach (var (path, apply) in tracks)
            apply(ref NodeAt(root, path).Pose, time);
    }

    internal void Rest(Node root)
    {
        foreach (var (path, _) in tracks)
        {
            ref var pose = ref NodeAt(root, path).Pose;
            // No track sets Press, so its current value is carried through the reset.
            pose = Engine.Pose.Rest with { Press = pose.Press };
        }
    }

    private Clip Track(string path, Apply apply)
    {
        tracks.Add((path, apply));
        return this;
    }

    private static Node NodeAt(Node root, string path) => path.Length == 0 ? root : root.Child(path);

    private static float Sample(Key[] keys, float time)
    {
        var next = 0;
        // Needs keys in ascending time order; next ends at the first key later than time.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        // The arriving key's ease shapes the step. From (0, 0) to (0.2, 1), time 0.05 gives the
        // ease a share of 0.25. The divisor is above zero because from.Time <= time < to.Time.
        return float.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
    }
}
