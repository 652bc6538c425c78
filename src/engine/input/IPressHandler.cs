namespace Larkspur.Engine;

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>The press is over: let go anywhere, or taken over by a scroll view.</summary>
    void OnRelease(Pointer pointer)
    {
    }
}
