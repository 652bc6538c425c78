namespace Larkspur.Game;

/// <summary>Gives a class one object, made on first use and kept for the life of the process.</summary>
public abstract class BaseSingelton<T> where T : BaseSingelton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
