namespace OrvexStudio.Utilities;

/// <summary>A component that exists once and is reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent<T> where T : SingletonComponent<T>, new()
{
    /// <inheritdoc cref="ISingletonComponent{T}.Instance"/>
    public static T Instance => ISingletonComponent<T>.Instance;

    /// <summary>Registers this component and tells whether it is the one. Read it first thing on creation.</summary>
    protected bool InstanceExists => ISingletonComponent<T>.Register((T)this);

    protected override void OnQuit() => ISingletonComponent<T>.HandleApplicationQuit();
}
