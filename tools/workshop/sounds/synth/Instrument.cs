namespace Larkspur.Workshop.Sounds;

/// <summary>Plays one note, held for so many seconds. Bars and bells ring on regardless.</summary>
public delegate Tone Instrument(double hertz, double held);
