namespace Larkspur.Game;

/// <summary>One goal of a level: collect <see cref="num"/> of goal kind <see cref="type"/>.</summary>
public sealed class Target
{
    public int type;
    public int num;
}
