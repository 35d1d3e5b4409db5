namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Where a findable object is. Saved by value.</summary>
public enum CollectibleItemState
{
    /// <summary>In the scene, where it can be tapped.</summary>
    OnTheMap = 0,

    /// <summary>Tapped, and waiting in the rack for its match.</summary>
    OnTheRack = 1,

    /// <summary>Matched and gone.</summary>
    Collected = 2,
}
