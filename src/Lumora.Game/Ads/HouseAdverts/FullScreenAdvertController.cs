namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Plays a house advert while the game's time stands still, and answers whether it was watched to its end.</summary>
public abstract class FullScreenAdvertController<TView> : AnsweringPopup<TView, bool>
    where TView : FullScreenAdvertView, new()
{
    public float Seconds { get; private set; }

    public bool IsOver => Seconds >= View.Duration;

    public async Task<bool> ShowAsync()
    {
        using var stillness = Clock.Hold();
        Seconds = 0;
        View.Rewind();
        return await AskAsync();
    }

    public override void OnBackButtonSignalReceived()
    {
        if (View.Close.Interactable)
            Leave();
    }

    protected override void OnCreate() => Bind(View.Close, Leave);

    protected override void OnFrame()
    {
        if (IsAsking)
            View.ShowAt(Seconds += Clock.UnscaledDelta);
    }

    protected void Leave() => Answer(IsOver);
}

/// <summary>The rewarded advert. It can be left at any time, but pays only once it is over.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class RewardedAdvertController : FullScreenAdvertController<RewardedAdvertView>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(View.Claim, Leave);
    }
}

/// <summary>The interstitial. It closes by itself.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class InterstitialAdvertController : FullScreenAdvertController<InterstitialAdvertView>
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsOver)
            Leave();
    }
}
