namespace Larkspur.Game;

/// <summary>What the service wrappers ask of the device itself.</summary>
public static class SDKTool
{
    public static void showAdIfAvailable(bool adIsOpen, bool adsRemoved) => Providers.Current.Device.showAdIfAvailable(adIsOpen, adsRemoved);

    public static void Vibrate(long milliseconds) => Providers.Current.Device.Vibrate(milliseconds);

    public static void toRating(string address) => Providers.Current.Device.View(address);
}
