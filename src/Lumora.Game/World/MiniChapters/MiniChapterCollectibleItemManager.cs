namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The registry of a mini chapter's findable objects, beside its <see cref="MiniChapterManager"/>.</summary>
public sealed class MiniChapterCollectibleItemManager : Component;
