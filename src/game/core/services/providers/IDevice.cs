namespace Larkspur.Game;

/// <summary>What the game asks of the system that it runs on.</summary>
public interface IDevice
{
    /// <summary>Lets a system that shows ads of its own when the app returns keep them away from ours, and from those who paid.</summary>
    void showAdIfAvailable(bool adIsOpen, bool adsRemoved);

    void Vibrate(long milliseconds);

    /// <summary>Hands an address to whichever program opens it.</summary>
    void View(string address);

    /// <summary>Shares a picture file. It always answers, on any thread, with a text that says how it went.</summary>
    void sharePhoto(string file, Action<string> answered);
}
