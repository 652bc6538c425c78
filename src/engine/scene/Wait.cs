namespace Larkspur.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal bool AtEndOfFrame { get; private init; }
    internal float Delay { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
