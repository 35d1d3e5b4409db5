/*
 * Joins one shared ChapterCardView with four state controllers, which are all built once and kept
 * while the list reuses the card. Init stores the model, fills in the common parts, activates the
 * one controller that matches the model's state and lets it dress the card. Taps on the Play
 * button or the picture then go by that controller: a locked card explains itself, and the others
 * raise PlayButtonTapped.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One card of the chapter list. The list recycles it, so <see cref="Init"/> sets everything that it shows.</summary>
public sealed class NormalGameChapterItemController : Element
{
    /// <summary>
    /// Shared by all cards, so a listener subscribes once and learns from the argument which card
    /// was tapped.
    /// </summary>
    public static readonly AppEvent<NormalGameChapterItemController> PlayButtonTapped = new();

    private readonly NormalGameChapterItemVisualStateControllerBase[] _visualStateControllers;

    public NormalGameChapterItemController()
    {
        View = Add(new ChapterCardView());
        _visualStateControllers =
        [
            new NormalGameChapterItemRegularVisualStateController(View),
            new NormalGameChapterItemCompletedVisualStateController(View),
            new NormalGameChapterItemLockedVisualStateController(View),
            new NormalGameChapterItemComingSoonVisualStateController(View),
        ];
        Add(_visualStateControllers);
        // A starting height of 446, which Init does not change; HeightIn gives the height for
        // another state, such as 650 for Regular.
        Height = HeightIn(VisualState.Locked);
        // Subscribed here and not in Init, which runs again for each reuse and would add a further
        // handler every time.
        View.PlayButton.Clicked += OnPlayButtonTapped;
        View.PictureButton.Clicked += OnPlayButtonTapped;
    }

    public enum VisualState { None = 0, Regular = 10, Completed = 20, Locked = 30, ComingSoon = 10000 }

    public ChapterCardView View { get; }

    public NormalGameChapterItemModel NormalGameChapterItemModel { get; private set; } = null!;

    public NormalGameChapterItemVisualStateControllerBase EnabledVisualStateController { get; private set; } = null!;

    /// <summary>The chapter to play next has the tallest card.</summary>
    public static float HeightIn(VisualState state) => state switch
    {
        VisualState.Regular => 650,
        VisualState.ComingSoon => 320,
        _ => 446,
    };

    public void Init(NormalGameChapterItemModel model)
    {
        NormalGameChapterItemModel = model;
        View.ShowChapter(model);
        // Writes every controller's flag, not just the matching one, so that the look of the
        // previous chapter goes away.
        foreach (var state in _visualStateControllers)
            state.IsActive = state.VisualState == model.VisualState;
        // Throws if no controller has the model's state, as with None, so a new state needs a
        // controller in the array.
        EnabledVisualStateController = _visualStateControllers.First(state => state.IsActive);
        EnabledVisualStateController.UpdateVisuals(model);
    }

    private void OnPlayButtonTapped()
    {
        if (EnabledVisualStateController is NormalGameChapterItemLockedVisualStateController locked)
            locked.ShowChapterUnlockRequirementsText();
        else
            PlayButtonTapped.Raise(this);
    }
}
