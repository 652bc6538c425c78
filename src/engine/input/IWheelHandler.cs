namespace Larkspur.Engine;

public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the user.</summary>
    void OnWheel(float notches);
}
