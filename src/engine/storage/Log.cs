/*
 * Passes each message, with the level of the method called, to the current app's log book.
 */
namespace Larkspur.Engine;

public static class Log
{
    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    internal static void Exception(Exception failure) => Write(LogLevel.Exception, failure);

    /// <summary>
    /// A null message is logged as the word null.
    /// </summary>
    private static void Write(LogLevel level, object? message) => App.Current.LogBook.Write(level, message?.ToString() ?? "null");
}
