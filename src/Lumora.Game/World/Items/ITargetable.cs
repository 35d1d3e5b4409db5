namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What a booster can aim at.</summary>
public interface ITargetable
{
    Vector2 Position { get; }
    bool IsMarked { get; set; }
    string TypeId { get; }

    /// <summary>Whether it lies on the map and would take a tap.</summary>
    bool IsFindable { get; }

    /// <summary>Acts as a tap would, whatever covers the target.</summary>
    void Trigger();
}
