namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The registry of a chapter's findable objects, beside its <see cref="ChapterManager"/>.</summary>
public sealed class CollectibleItemManager : Component;
