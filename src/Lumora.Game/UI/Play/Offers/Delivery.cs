namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Goods on their way to the player, which are stored before they are seen to arrive.</summary>
/// <param name="Stored">Answers whether the goods reached the disk. Whatever pays for them is saved only after that.</param>
/// <param name="Completed">Ends once the goods are stored and have been shown.</param>
public readonly record struct Delivery(Task<bool> Stored, Task Completed)
{
    /// <summary>Nothing that needs storing or showing.</summary>
    public static Delivery None { get; } = new(Task.FromResult(true), Task.CompletedTask);
}
