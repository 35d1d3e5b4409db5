/*
 * Checks the confirmation, information and PIN dialogs through real clicks and key presses in a
 * headless host with a UIManager. A test opens a dialog without awaiting it, uses AwaitShown to
 * step the host until that dialog has focus and has settled, operates it and then awaits the
 * answer. The names of played sounds are collected to show that an input took effect once.
 */
namespace Lumora.Game.Tests.UI;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// A point outside the dialog, so that a click there lands on the backdrop.
    /// </summary>
    private static readonly Vector2 s_beside = new(20, 1880);

    private static readonly ConfirmationPopupInfoAsset s_question =
        new(Strings.Home.QuitTitle, Strings.Home.QuitMessage, Strings.Common.Yes, Strings.Common.No);

    private static readonly InformationPopupInfoAsset s_notice =
        new(Strings.Home.DownloadErrorTitle, Strings.Home.DownloadErrorMessage, Strings.Common.Ok) { CannotBeClosed = true };

    private readonly HeadlessHost _host = new();
    private readonly List<string> _sounds = [];

    public DialogTests()
    {
        _host.Load(new Node { new UIManager() }, GameAudio.CreateNode());
        Mixer.Current.Played += voice => _sounds.Add(voice.Sound.Name);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("yes", true, "GenericClick")]
    [InlineData("no", false, "GenericClick")]
    [InlineData("backdrop", false, "GenericBack")]
    [InlineData("back key", false, "GenericBack")]
    public void A_question_is_answered_once_and_has_left_the_stack_by_then(string control, bool expected, string sound)
    {
        var answer = s_question.ShowAsync();
        var view = AwaitShown<ConfirmationPopupController>().View;
        // A click inside the dialog but off its buttons must not count as an answer.
        _host.Click(view.Message);
        Assert.False(answer.IsCompleted);

        // The second round comes after the question has been answered; it must neither change the
        // result nor add a second sound.
        for (var times = 0; times < 2; times++)
        {
            if (control == "back key")
                _host.Press(Key.Escape);
            else if (control == "backdrop")
                _host.Click(s_beside);
            else
                _host.Click(control == "yes" ? view.Positive : view.Negative);
        }

        Assert.Equal(expected, _host.Await(answer));
        // Checked right after the answer arrives: the dialog must be off the stack before its
        // caller continues, or a follow-up dialog would open on top of it.
        Assert.Null(UIManager.Focused);
        Assert.Equal([sound], _sounds);
    }

    [Fact]
    public void Each_question_sets_the_order_and_colours_of_the_buttons_anew()
    {
        (s_question with { ShowPositiveButtonFirst = false, SwapButtonColors = true }).ShowAsync().Forget();
        var dialog = AwaitShown<ConfirmationPopupController>();
        var (yes, no) = (dialog.View.Positive, dialog.View.Negative);
        Assert.Equal((Skin.Red, true), (yes.Skin, yes.Position.X > no.Position.X));

        // The same dialog instance is shown again with the default question, so a swapped order or
        // colour that was not reset would be caught.
        _host.Await(dialog.HideAsync());
        dialog.ShowAsync(s_question).Forget();
        Assert.Equal((Skin.Green, false), (yes.Skin, yes.Position.X > no.Position.X));
    }

    [Fact]
    public void Only_the_plain_form_of_a_notice_heeds_that_it_cannot_be_closed()
    {
        var dismissals = 0;
        var dialog = _host.Await(UIManager.RequireUIAsync<InformationPopupController>());
        dialog.Show(s_notice, () => dismissals++);
        AwaitShown<InformationPopupController>();
        // Both usual ways out are tried, and a second is left for a closing animation to finish,
        // before the notice is found still open.
        _host.Press(Key.Escape);
        _host.Click(s_beside);
        _host.StepSeconds(1);
        Assert.True(dialog.IsVisible);

        _host.Click(dialog.View.Button);
        _host.StepUntil(() => dismissals == 1);

        // The same notice, still marked as not closable, is shown in its simplified form, where
        // Escape does close it. The earlier callback must not run again, so dismissals stays at 1.
        var awaited = s_notice.ShowSimplifiedAsync(shownAction: () => Assert.False(dialog.IsVisible));
        Assert.False(AwaitShown<InformationPopupController>().View.Dialog.Ribbon.IsActive);
        _host.Press(Key.Escape);
        _host.Await(awaited);
        Assert.Equal(1, dismissals);
    }

    /// <summary>
    /// Both entries hold the same digits and differ in the order of the last two, so order counts.
    /// No confirming key is pressed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 7, 1 }, true)]
    [InlineData(new[] { 4, 0, 1, 7 }, false)]
    public void A_pin_is_judged_when_its_last_digit_is_in(int[] entered, bool expected)
    {
        var verdict = DebugPanel.ShowPinEntryAsync([4, 0, 7, 1], "Pin?");
        var keys = AwaitShown<PinEntryController>().View.Keys;
        foreach (var digit in entered)
            _host.Click(keys[digit]);

        Assert.Equal(expected, _host.Await(verdict));
    }

    private T AwaitShown<T>() where T : UIBase
    {
        // Focus alone is not enough: while the dialog is still changing state, a click could come
        // too early.
        _host.StepUntil(() => UIManager.Focused is T { IsChangingState: false });
        return (T)UIManager.Focused!;
    }
}
