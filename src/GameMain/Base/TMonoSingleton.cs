namespace GamePlayNS;

/// <summary>Gives a component of a scene one instance, found again whenever its scene has been loaded anew.</summary>
public abstract class TMonoSingleton<T> : Component
    where T : Component, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance is null || _instance.Node.IsDestroyed)
            {
                _instance = App.Stage.Find<T>() ?? App.Stage.Root.Add(new Node(typeof(T).Name)).Attach(new T());
            }

            return _instance;
        }
    }
}
