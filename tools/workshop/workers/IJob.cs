namespace Larkspur.Workshop;

/// <summary>
/// A piece of work for <see cref="Workers"/>. It travels to another process as JSON, and so does its result: make both records.
/// </summary>
public interface IJob<out TResult> where TResult : class
{
    TResult Run();
}
