namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A kind of findable object; three of a kind match.</summary>
/// <param name="Id">The kind's identity in saves, analytics and booster targeting.</param>
public sealed record CollectibleItemInfo(string Id, LocalizedString Name);
