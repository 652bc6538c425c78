namespace Larkspur.Engine;

/// <summary>The border between the frame loop and game code: an exception is logged with its stack and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback != null)
            Run(callback, static action => action());
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
