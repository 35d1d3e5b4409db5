namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>After how many moves the player may be asked for feedback, and how often.</summary>
public sealed class FeedbackHelper : SingletonComponent<FeedbackHelper>
{
    public const int MAX_NUMBER_OF_DISPLAY_COUNT = 3;

    public IReadOnlyList<int> RequiredMoveCountsToShowFeedbackPopup { get; } = [10, 100, 1000];

    public GamePlaySettings GamePlaySettings => GamePlaySettings.Current;
}
