namespace Larkspur.Workshop.Sounds;

/// <summary>How far an effect stands out. The values are loudnesses in decibels; the more often a sound comes, the softer it is.</summary>
public enum Presence
{
    Faint = -28,
    Soft = -22,
    Plain = -19,
    Grand = -16,
}
