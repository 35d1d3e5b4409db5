/*
 * Passes each call straight on to its leaves, which do their own sliding and keep their own state.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The leaves of one entrance, which move together.</summary>
public sealed class SupermarketMultiDoorDecorativeAnimationController : Component
{
    [Authored] public List<SupermarketSingleDoorDecorativeAnimationController> Doors { get; init; } = [];

    /// <summary>
    /// True for an empty list, and false as long as one leaf is still short of its open marker.
    /// </summary>
    public bool IsDoorsOpened => Doors.TrueForAll(door => door.IsOpened);

    [Operation]
    public void SetAnimationDuration(float duration) => Doors.ForEach(door => door.SetAnimationDuration(duration));

    [Operation]
    public void OpenDoors() => Doors.ForEach(door => door.OpenDoor());

    [Operation]
    public void CloseDoors() => Doors.ForEach(door => door.CloseDoor());
}
