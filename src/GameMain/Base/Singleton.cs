namespace GamePlayNS;

/// <summary>Gives a class one instance for the life of the process, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly Lock lockObj = new();
    private static T? instance;

    public static T Instance => instance ?? Create();

    private static T Create()
    {
        lock (lockObj)
        {
            return instance ??= new T();
        }
    }
}
