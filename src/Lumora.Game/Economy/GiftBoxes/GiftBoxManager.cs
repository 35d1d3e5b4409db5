namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Brings out the gift boxes below it, one at a time.</summary>
public sealed class GiftBoxManager : Component;
