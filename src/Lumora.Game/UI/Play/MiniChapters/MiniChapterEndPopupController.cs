/*
 * Fills the picture and the message from the mini chapter's asset, then opens and waits. Callers
 * get a plain Task, so they learn that the popup has ended but not which way it was left.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Congratulates the player in the mini chapter's own words.</summary>
[Screen(UIControllerId.None)]
public sealed class MiniChapterEndPopupController : AnsweringPopup<MiniChapterEndPopupView, bool>
{
    public Task ShowAsync(MiniChapterInfoAsset miniChapter)
    {
        View.Picture.Image.Sprite = miniChapter.MiniChapterBackground;
        View.Message.Localize(miniChapter.MiniChapterEndMessage);
        return AskAsync();
    }

    public override void OnBackButtonSignalReceived() => Dismiss();

    protected override void OnCreate() => Bind(View.Continue, () => Answer(true));
}
