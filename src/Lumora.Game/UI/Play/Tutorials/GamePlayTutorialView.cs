/*
 * Adds the first tutorial's pieces to the coach view: gesture hints, a glow, confetti, a line of
 * text and a cover for the foot of the screen. Show is the single switch, and works out from the
 * state alone which pieces are active. It also hides the hand and the glow, so any pointing must
 * come after it.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The first tutorial's words and hands. Nilo steps down onto the tray whenever the map is the subject.</summary>
public sealed class GamePlayTutorialView : CoachView
{
    private const float ON_TRAY = 8;
    private const float GESTURE_RISE = 350;
    private const float GLOW_SIZE = 420;

    private readonly Label _clickToContinue = new(Strings.Tutorials.ClickToContinue, Theme.Text.Light);
    private readonly Sunburst _glow = new(GLOW_SIZE);
    private readonly Element _drag = GestureHints.Drag();
    private readonly Element _wheel = GestureHints.Wheel();
    private readonly Confetti _confetti = new();

    /// <summary>What remains of the dimming while the map must be free to move.</summary>
    private readonly Image _listCover;

    public GamePlayTutorialView()
    {
        Add(_glow.Pinned(Anchor.Center));
        Add(_drag.Pinned(Anchor.Center, y: GESTURE_RISE));
        Add(_wheel.Pinned(Anchor.Center, y: GESTURE_RISE));
        Add(_clickToContinue.Pinned(Anchor.Center, y: 2 * Theme.LARGE_GAP).With(Idle.Pulse(_clickToContinue)));
        Add(_confetti);
        // Copies the dimming's colour, which the base constructor has already set. It is only as
        // high as the rack's bottom edge, which leaves the map above it free for drags.
        _listCover = Add(new Image(Disabler!.Color)
            .Sized(height: InGameLayoutView.RACK_BOTTOM).At(Anchor.AcrossBottom).Blocking());
        // The base constructor added the speech before the pieces above, so it has to be raised
        // over them.
        Speech.BringToFront();
        Show(TutorialState.None);
    }

    public void Show(TutorialState state)
    {
        _clickToContinue.IsActive = state == TutorialState.FindTheseHiddenObjects;
        _drag.IsActive = state == TutorialState.WaitingForScreenSwipe;
        _wheel.IsActive = state == TutorialState.WaitingForCameraZoom;
        _confetti.IsActive = state == TutorialState.NowYouAreReady;
        _glow.IsActive = false;
        // Either this cover or the full dimming is active, never both. WaitingForScreenSwipe gives
        // the drag hint, the cover and Nilo at 8; NowYouAreReady gives confetti, the full dimming
        // and Nilo at 540.
        _listCover.IsActive = _drag.IsActive || _wheel.IsActive;
        Disabler!.IsActive = !_listCover.IsActive;
        Speech.Offset = new Vector2(0, _clickToContinue.IsActive || _confetti.IsActive ? ABOVE_TRAY : ON_TRAY);
        Hand.Hide();
        // A state without words leaves the bubble alone, so the first pointing state's message
        // stays up through the second and third.
        if (WordsOf(state) is var (message, mood))
            Say(message, mood);
    }

    public void PointAt(CollectibleItemController item)
    {
        _glow.IsActive = true;
        // The hand asks for its target again as it animates, so moving the glow in here makes both
        // follow the object.
        Hand.PointAt(() =>
        {
            _glow.Position = item.Position;
            return item.SpriteRenderer.Bounds.At(new Vector2(0.6f, 0.25f));
        });
    }

    private static (LocalizedString, NiloMood)? WordsOf(TutorialState state) => state switch
    {
        TutorialState.FindTheseHiddenObjects => (Strings.Tutorials.FindThese, NiloMood.Happy),
        TutorialState.NiloPointsTheFirstCollectibleItem => (Strings.Tutorials.ClickThree, NiloMood.Pointing),
        TutorialState.WaitingForScreenSwipe => (Strings.Tutorials.Drag, NiloMood.Happy),
        TutorialState.WaitingForCameraZoom => (Strings.Tutorials.Zoom, NiloMood.Searching),
        TutorialState.NowYouAreReady => (Strings.Tutorials.Ready, NiloMood.Cheering),
        _ => null,
    };
}
