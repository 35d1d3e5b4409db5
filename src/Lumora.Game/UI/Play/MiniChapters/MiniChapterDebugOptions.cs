namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the debug panel offers in a mini chapter.</summary>
public sealed class MiniChapterDebugOptions
{
    /// <summary>A mini chapter cannot be completed from the panel, so this only closes it.</summary>
    public void CompleteCurrentChapter() => DebugPanel.Hide();
}
