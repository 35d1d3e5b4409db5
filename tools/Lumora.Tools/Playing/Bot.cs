using System.Runtime.CompilerServices;

namespace Lumora.Tools;

/// <summary>A player that reads where things are, but acts only through the pointer and the back key.</summary>
public sealed class Bot(GameDriver game)
{
    private const float PAUSE_SECONDS = 0.15f;

    private readonly Seeker _seeker = new(game);
    private readonly PopupTamer _tamer = new(game);

    /// <summary>Whether it also looks for the optional objects.</summary>
    public bool IsThorough { get; init; }

    /// <summary>Whether it takes the home screen's mini chapter before the next standard one.</summary>
    public bool PlaysMiniChapters { get; init; }

    public static IReadOnlyList<Chapter> PlayableChapters =>
        [.. ChapterListInfoAsset.Current.ChapterInfoAssets.Where(asset => !asset.IsComingSoonChapter)
            .Select(asset => asset.Chapter)];

    public static bool HasWon(Chapter chapter) => ChaptersInfoSaveData.IsChapterCompletionRequirementMet(chapter);

    public static bool HasWon(MiniChapter chapter) => MiniChaptersInfoSaveData.IsMiniChapterCompletionRequirementMet(chapter);

    /// <summary>Plays on, through whatever comes up, until the condition holds.</summary>
    public void PlayUntil(Func<bool> goal, float seconds = 900, [CallerArgumentExpression(nameof(goal))] string? awaited = null)
    {
        game.WaitUntil(() => UIManager.Focused is not null);
        for (var end = Clock.UnscaledTime + seconds; !goal(); game.Host.TryStepUntil(goal, PAUSE_SECONDS))
        {
            if (Clock.UnscaledTime > end)
                throw game.Stuck($"Played {seconds} s without reaching {awaited}.");
            Act();
        }
    }

    /// <summary>Plays until the screen is in front, and leaves it alone.</summary>
    public T PlayUntil<T>() where T : UIBase
    {
        PlayUntil(() => UIManager.Focused is T, awaited: typeof(T).Name);
        return game.WaitFor<T>();
    }

    /// <summary>Plays until the chapter is won and the home screen is back.</summary>
    public void Win(Chapter chapter) => PlayUntil(() => HasWon(chapter) && GameDriver.IsInFront<HomeLayoutController>());

    /// <summary>Wins the first chapter that is not won yet; with none left, it only goes home.</summary>
    public void WinNextChapter()
    {
        game.WaitUntil(() => UIManager.Focused is not null);
        Win(PlayableChapters.Where(chapter => !HasWon(chapter)).DefaultIfEmpty(Chapter.Park).First());
    }

    /// <summary>Pans to an object and clicks it.</summary>
    public void Find(CollectibleItemController item)
    {
        for (var tries = 0; !_seeker.TryTap(item.Node); tries++)
        {
            if (tries > 40)
                throw game.Stuck($"{item.TypeId} {item.InstanceId} cannot be reached.");
        }
    }

    private void Act()
    {
        switch (UIManager.Focused)
        {
            case null or UIBase { IsChangingState: true } or TaskOverlayController:
                break;
            case HomeLayoutController home:
                StartChapter(home);
                break;
            case LayoutBase { Canvas: PlayFrame }:
                Search();
                break;
            case PopupBase { Canvas: CoachView coach }:
                Follow(coach);
                break;
            case UIBase screen:
                _tamer.Leave(screen);
                break;
        }
    }

    private void StartChapter(HomeLayoutController home)
    {
        if (PlaysMiniChapters && game.CanClick(home.View.MiniChapter))
        {
            game.Click(home.View.MiniChapter);
            return;
        }

        if (LifeManager.Instance.IsLifeDepleted)
        {
            game.Time.Advance(TimeSpan.FromSeconds(LifeManager.LIFE_REFRESH_INTERVAL));
            game.Wait(2);
            return;
        }

        var current = home.Node.FindAllInChildren<NormalGameChapterItemController>()
            .Find(card => card.NormalGameChapterItemModel.VisualState == NormalGameChapterItemController.VisualState.Regular);
        if (current is not null && game.CanClick(current.View.PlayButton))
            game.Click(current.View.PlayButton);
        else
            game.Host.Wheel(game.App.ScreenSize / 2, current?.WorldRect.Center.Y > Camera.Main!.Position.Y ? 1 : -1);
    }

    /// <summary>Finishes the kind that has most tiles in the rack before it starts another.</summary>
    private void Search()
    {
        if (UIManager.Focused is LayoutBase { Canvas: PlayFrame { Menu.View: { IsOpen: true } menu } })
            game.Click(menu.Toggle);

        var items = game.App.Scenes.FindAll<CollectibleItemController>(includeInactive: true);
        var inRack = items.Where(item => item.State == CollectibleItemState.OnTheRack).ToLookup(item => item.TypeId);
        var next = items
            .Where(item => item is { State: CollectibleItemState.OnTheMap, Collider.IsLive: true })
            .OrderByDescending(item => inRack[item.TypeId].Count())
            .ThenBy(item => item.IsOptionalItem != IsThorough)
            .ThenBy(item => Vector2.Distance(item.Position, Camera.Main!.Position))
            .FirstOrDefault();

        // A chain's next link may still be on its way; starting other kinds meanwhile could fill the rack.
        if (next is not null && (inRack[next.TypeId].Any() || inRack.Sum(kind => kind.Count()) < 3 || !_tamer.IsPatient(next)))
            _seeker.TryTap(next.Node);
    }

    /// <summary>Clicks where a tutorial's hand points. Without a hand it is asking for a gesture, or only talking.</summary>
    private void Follow(CoachView coach)
    {
        if (coach.Hand.Target is { } target)
            game.Host.Click(Camera.Main!.WorldToScreen(target));
        else
            _tamer.TryAGesture(coach);
    }
}
