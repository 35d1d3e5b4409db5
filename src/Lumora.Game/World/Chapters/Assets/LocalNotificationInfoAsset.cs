namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The texts of one local notification.</summary>
public sealed record LocalNotificationInfoAsset(LocalizedString Title, LocalizedString Message);
