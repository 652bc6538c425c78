namespace Larkspur.Game;

/// <summary>Shares a picture through the system.</summary>
public static class ShareMgr
{
    /// <param name="fileName">A picture in the persistent data folder.</param>
    /// <param name="answered">Always called, on the main thread, with a text that says how it went.</param>
    public static void sharePhoto(string fileName, Action<string> answered) =>
        Providers.Current.Device.sharePhoto(Path.Combine(Folders.Data, fileName), MainThread.Relay(answered));
}
