/*
 * Keeps the number of lives and a time stamp in the wallet, and works out refills from the seconds
 * passed since that stamp. Because the stamp is saved, time away from the game counts as well.
 * Every change goes through Store, which writes both values and saves, and is then announced by
 * LifeChanged. A coroutine checks each second while lives are missing.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The player's lives. A lost one comes back every half hour of real time, whether or not the game is running.</summary>
public sealed class LifeManager : SingletonComponent<LifeManager>
{
    public const int MAX_LIFE = 5;
    public const int LIFE_REFRESH_INTERVAL = 1800;
    public const int LIFE_REFRESH_CHECK_INTERVAL = 1;

    /// <summary>Raised with the new number of lives.</summary>
    public static readonly AppEvent<int> LifeChanged = new();

    private Routine? _lifeRefreshCoroutine;

    /// <summary>Setting it, up or down, starts the half hour again.</summary>
    public int NumberOfLives
    {
        get => Life.NumberOfLives;
        // Store comes first, since the coroutine handling and the listeners read the stored number
        // and stamp.
        set
        {
            Store(value, carriedSeconds: 0);
            HandleLifeRefreshCoroutine();
            LifeChanged.Raise(value);
        }
    }

    public int DebugNumberOfLives => NumberOfLives;

    public bool IsLifeFull => NumberOfLives >= MAX_LIFE;

    public bool IsLifeDepleted => NumberOfLives <= 0;

    public long TimePassedSinceLastRefresh => Clock.UtcNow.ToTotalSeconds() - Life.LastRefreshedDate;

    public long TimeLeftToRefresh => Math.Max(0, LIFE_REFRESH_INTERVAL - TimePassedSinceLastRefresh);

    public string TimeLeftToRefreshFormattedString =>
        TimeSpan.FromSeconds(TimeLeftToRefresh).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    private static WalletSaveData.Life Life => WalletSaveData.DataContainer.Life;

    /// <summary>Called once the wallet is loaded. A new wallet's stamp lies in 1970, so it is filled at once.</summary>
    public void Init() => HandleLifeRefreshCoroutine();

    /// <summary>
    /// Can be called repeatedly: a routine that is already running is kept, so no two of them grant
    /// lives side by side.
    /// </summary>
    public void HandleLifeRefreshCoroutine()
    {
        if (IsLifeFull)
            _lifeRefreshCoroutine?.Stop();
        else if (_lifeRefreshCoroutine is not { IsRunning: true })
            _lifeRefreshCoroutine = StartRoutine(LifeRefreshCoroutine());
    }

    public bool TryAddALife()
    {
        if (IsLifeFull)
            return false;

        NumberOfLives++;
        return true;
    }

    public bool TryRemoveALife()
    {
        if (IsLifeDepleted)
            return false;

        NumberOfLives--;
        return true;
    }

    public void SetLifeTheMax() => NumberOfLives = MAX_LIFE;

    public void SaveData() => WalletSaveData.SaveAsync().Forget();

    /// <summary>
    /// Moves the stamp into the past by the seconds already earned towards the next life.
    /// </summary>
    public void SetLastRefreshedDate(long carriedSeconds) =>
        Life.LastRefreshedDate = Clock.UtcNow.ToTotalSeconds() - carriedSeconds;

    private IEnumerator<Wait> LifeRefreshCoroutine()
    {
        while (!IsLifeFull)
        {
            // With 2 lives and 4000 seconds passed, this gives 2 intervals and 400 carried
            // seconds: lives become 4, and the next is due in 1400 seconds.
            var (intervals, carriedSeconds) = Math.DivRem(TimePassedSinceLastRefresh, LIFE_REFRESH_INTERVAL);
            if (intervals < 1)
            {
                yield return Wait.Seconds(LIFE_REFRESH_CHECK_INTERVAL);
                continue;
            }

            // Bypasses the NumberOfLives setter, which would throw away the carried seconds. Min
            // runs on the long sum before the cast, so a very old stamp just fills the lives.
            Store((int)Math.Min(NumberOfLives + intervals, MAX_LIFE), carriedSeconds);
            LifeChanged.Raise(NumberOfLives);
        }
    }

    private void Store(int lives, long carriedSeconds)
    {
        Life.NumberOfLives = lives;
        SetLastRefreshedDate(carriedSeconds);
        SaveData();
    }
}
