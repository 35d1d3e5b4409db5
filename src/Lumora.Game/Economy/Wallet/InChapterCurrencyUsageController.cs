namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Counts the coins spent on catalog items in the statistics of the chapter that is being played.</summary>
public sealed class InChapterCurrencyUsageController
{
    private Chapter _chapter;

    public void Init(Chapter chapter)
    {
        _chapter = chapter;
        InGameCurrencyManager.CoinsSpent.Add(Count);
    }

    public void ResetToDefaults() => InGameCurrencyManager.CoinsSpent.Remove(Count);

    private void Count(int coins)
    {
        StatisticsSaveData.GetChapterData(_chapter).NumberOfInGameCurrencyUsed += coins;
        StatisticsSaveData.SaveAsync().Forget();
    }
}
