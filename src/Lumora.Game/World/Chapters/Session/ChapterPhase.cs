namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What a chapter is doing. Every phase but the first and the last belongs to one <see cref="Interruption"/>.</summary>
internal enum ChapterPhase
{
    /// <summary>Objects can be found and the countdown may run.</summary>
    Playing,
    Offering,
    UnlockingStage,
    Winning,

    /// <summary>Won, failed or left. Nothing follows.</summary>
    Over,
}
