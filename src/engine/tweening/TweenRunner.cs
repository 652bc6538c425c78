namespace Larkspur.Engine;

/// <summary>Advances the running tweens in the order of their creation.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public int Count => running.Count(tween => tween.IsActive && !tween.IsNested);

    internal void Add(Tween tween) => running.Add(tween);

    internal void Advance(float seconds)
    {
        // Tweens that callbacks create on the way wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.AdvanceTo(tween.Elapsed += seconds);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Exception(failure);
            }
        }
        running.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    /// <summary>Kills the tweens of a node, or with none all tweens.</summary>
    internal void Kill(Node? target)
    {
        foreach (var tween in running)
        {
            if (!tween.IsNested && (target == null || tween.Target == target))
                tween.Kill();
        }
    }
}
