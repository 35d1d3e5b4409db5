namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Counts the moments between two adverts. A target of 0 or less is never reached.</summary>
public struct AdCounter(int targetCount)
{
    private int _internalCounter;

    /// <summary>Counts one moment, and tells whether an advert is now due.</summary>
    public bool Increase()
    {
        _internalCounter++;
        return IsTargetReached();
    }

    public readonly bool IsTargetReached() => targetCount > 0 && _internalCounter == targetCount;

    public void Reset() => _internalCounter = 0;
}
