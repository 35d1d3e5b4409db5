/*
 * Lays out a dialog with a photo card, a row of stage marks and a button, under confetti. The
 * controller supplies the photograph itself, while ShowStage writes the caption and builds the
 * row.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A photograph of the new area, and the way to it.</summary>
public sealed class StageUnlockedPopupView : PopupView
{
    public StageUnlockedPopupView()
    {
        Content = new Dialog(Strings.Results.StageUnlocked, NiloMood.Cheering, rays: true, ribbon: Skin.TealRibbon)
        {
            (Photo = new PhotoCard(height: 640)),
            (Stages = new Row(Theme.GAP)),
            (Continue = Buttons.Primary(Strings.Results.Explore)),
        };
        Add(new Confetti());
    }

    public PhotoCard Photo { get; }
    public Row Stages { get; }
    public GlossyButton Continue { get; }

    public void ShowStage(int stageNumber, int stageCount)
    {
        Photo.Caption.Localized = Strings.Results.Stage.With("n", stageNumber);
        // Clears the marks of an earlier showing, which would otherwise pile up in the row.
        Stages.DestroyChildren();
        for (var number = 1; number <= stageCount; number++)
        {
            // Stages count from 1. With stage 2 of 4, the first is ticked, the second numbered,
            // and the last two locked.
            var state = number < stageNumber ? ChapterState.Completed
                : number == stageNumber ? ChapterState.Active
                : ChapterState.Locked;
            Stages.Add(new CompletedStageIndicatorController()).SetStatus(state, number);
        }
    }
}
