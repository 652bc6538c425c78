namespace Larkspur.Desktop;

/// <summary>A voice as the speakers keep it. The game may still call it after it has ended and been disposed.</summary>
internal interface ISpeakerVoice : IVoice, IDisposable
{
    /// <summary>Does a frame's work. False once the voice has ended.</summary>
    bool KeepGoing(float seconds);
}
