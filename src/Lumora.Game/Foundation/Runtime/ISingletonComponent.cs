namespace OrvexStudio.Utilities;

/// <summary>
/// The registry of a component that exists once. A component that cannot derive from <see cref="SingletonComponent{T}"/> calls
/// <see cref="Register"/> when it is created and <see cref="HandleApplicationQuit"/> when the game quits.
/// </summary>
public interface ISingletonComponent<T> where T : Component, new()
{
    private static readonly AppLocal<T?> s_instance = new();

    Node Node { get; }

    /// <summary>
    /// The registered instance, else one in the loaded scenes, else a new one. Null once the game has told it to quit.
    /// </summary>
    static T Instance => (Registered ?? (App.Current.IsQuitting ? null : s_instance.Value = FindOrCreate()))!;

    private static T? Registered => s_instance.Value is { IsDestroyed: false } instance ? instance : null;

    /// <summary>False for a duplicate, whose node is destroyed; it should then skip its set-up.</summary>
    static bool Register(T instance)
    {
        s_instance.Value = Registered ?? instance;
        if (s_instance.Value == instance)
            return true;

        instance.Node.Destroy();
        var type = instance.GetType().FullName;
        Log.Error($"Instance of {type} already exists, removing {instance.Node.Name} ({type})");
        return false;
    }

    static void HandleApplicationQuit() => s_instance.Value = null;

    private static T FindOrCreate()
    {
        var scenes = App.Current.Scenes;
        return scenes.Find<T>() ?? scenes.Persistent.Root.Add(new Node(typeof(T).FullName)).Attach<T>();
    }
}
