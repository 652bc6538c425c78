namespace Larkspur.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that reached the frame loop: always a fault in the code.</summary>
    Exception,
}
