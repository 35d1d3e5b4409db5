namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Tells one findable object from all others of its chapter, in saves and analytics.</summary>
public sealed class InstanceId : Component
{
    [Authored]
    public int Id { get; init; } = -1;
}
