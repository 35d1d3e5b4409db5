/*
 * Dims a chapter card and covers it with a padlock and a speech bubble that tells how many
 * chapters still stand in the way. UpdateVisuals writes the bubble's text from the model and hides
 * it; ShowChapterUnlockRequirementsText later reveals that same text for a moment, so a model must
 * have been bound first. The card view is shared with the other looks, which is why the dress,
 * play button and optional items are all set on each update.
 */
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A chapter behind a padlock. Asked to play, it says for a moment how many chapters stand before it.</summary>
public sealed class NormalGameChapterItemLockedVisualStateController : NormalGameChapterItemVisualStateControllerBase
{
    private const float REQUIREMENT_SECONDS = 2;
    private const float PADLOCK_RISE = 56;

    private Routine? _hiding;

    public NormalGameChapterItemLockedVisualStateController(ChapterCardView card) : base(card, VisualState.Locked)
    {
        Add(new Image(Effects.Disc) { Color = Theme.Colors.Night.WithAlpha(0.6f) }
            .Sized(170).Pinned(Anchor.Center, y: PADLOCK_RISE)
            .With(new Image(Effects.Ring).Cover(-16), new Image(Icons.Lock).Sized(height: 110)));
        Add(Requirement.Sized(380).At(Anchor.BottomRight, -Theme.GAP - 4, 140));
        Requirement.Tail.Pinned(Anchor.BottomRight, -100, Requirement.Tail.Offset.Y);
    }

    public SpeechBubble Requirement { get; } = new(LocalizedString.Empty, Theme.Text.Subheading with { Size = 34 });

    public override void UpdateVisuals(NormalGameChapterItemModel model)
    {
        Card.Dress(Panels.LilacCard, Skin.PurpleTag, isVeiled: true);
        Card.ShowPlayButton(Skin.Disabled, scale: 0.62f);
        Card.HideOptionalItems();
        Requirement.IsActive = false;
        Requirement.Label.Localize(Strings.Home.UnlockRequirement.With("chaptersLeft", CountChaptersLeft(model)));
    }

    public void ShowChapterUnlockRequirementsText()
    {
        Requirement.IsActive = true;
        // Without stopping the earlier timer, taps at 0 and 1.5 seconds would hide the bubble at 2
        // seconds instead of 3.5.
        _hiding.StopCoroutine();
        _hiding = CoroutineManager.RunDelayedCoroutine(REQUIREMENT_SECONDS, () => Requirement.IsActive = false).StartCoroutine();
    }

    /// <summary>The chapter being played, and the locked ones between it and this one.</summary>
    private static int CountChaptersLeft(NormalGameChapterItemModel model) => 1 + model.EarlierChapters.Count(IsLocked);

    private static bool IsLocked(Chapter chapter)
    {
        // Example for the count: with chapter 1 completed, 2 in play and 3 locked, chapter 4
        // counts one locked chapter plus the one in play, so 2.
        var record = ChaptersInfoSaveData.GetChapterInfo(chapter);
        if (record is null)
        {
            Log.Error($"{nameof(NormalGameChapterItemLockedVisualStateController)} --> {nameof(UpdateVisuals)}() --> "
                + $"chapterInfo for {chapter} is null!");
        }

        // A missing record compares unequal to Locked, so that chapter is logged but not counted.
        return record?.ChapterState == ChapterState.Locked;
    }
}
