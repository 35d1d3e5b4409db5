namespace OrvexStudio.Utilities;

/// <summary>
/// A helper made on first use that outlives every scene and, unlike a singleton, still answers while the game quits.
/// </summary>
public abstract class PersistentComponent<T> : Component where T : PersistentComponent<T>, new()
{
    private static readonly AppLocal<T?> s_instance = new();

    /// <summary>Null only when it is first asked for while the game quits.</summary>
    public static T Instance => (Registered ?? (App.Current.IsQuitting ? null : Home.Add(new Node(typeof(T).Name)).Attach<T>()))!;

    private protected static T? Registered => s_instance.Value is { IsDestroyed: false } instance ? instance : null;

    private static Node Home => App.Current.Scenes.Persistent.Root;

    protected override void OnCreate()
    {
        if (Registered is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = (T)this;
        Node.SetParent(Home);
    }
}
