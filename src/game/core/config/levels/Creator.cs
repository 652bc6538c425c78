namespace Larkspur.Game;

/// <summary>A spawn weight: the colour bag holds colour <see cref="k"/> three times <see cref="v"/> times.</summary>
public sealed class Creator
{
    public int k;
    public int v;
}
