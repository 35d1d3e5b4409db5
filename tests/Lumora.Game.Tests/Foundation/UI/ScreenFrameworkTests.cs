/*
 * Drives the screen framework in a windowless host whose scene holds just a UIManager. Tests
 * obtain the small screens nested below through UIManager, then send keys and clicks and step time
 * to reach moments in the middle of an animation or action. Page plays the layout underneath, and
 * Question the popup whose task yields an int. Unregistered and Broken are the screens that cannot
 * be had.
 */
namespace Lumora.Game.Tests.Foundation;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public ScreenFrameworkTests() => _host.Load(new Node { new UIManager() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Overlapping_first_requests_share_one_hidden_screen()
    {
        // Both requests start before either is awaited, so the second must join the first instead
        // of building another screen.
        var screens = _host.Await(Task.WhenAll(UIManager.RequireUIAsync<Question>(), UIManager.RequireUIAsync<Question>()));

        Assert.Same(screens[0], screens[1]);
        Assert.False(screens[0].IsVisible);
    }

    [Fact]
    public void A_screen_that_cannot_be_had_leaves_the_interface_usable()
    {
        var page = Show<Page>();
        // Unregistered has no Screen attribute, which gives null and one logged error. Broken has
        // one but throws while being built, and that exception reaches the caller.
        Assert.Null(_host.Await(UIManager.GetUIAsync<Unregistered>()));
        Assert.StartsWith("GetUIAsync() --> UIControllerId isn't registered! --> ", Assert.Single(_host.Log.Errors));
        Assert.ThrowsAny<Exception>(() => _host.Await(UIManager.GetUIAsync<Broken>()));

        page.FailsToHide = true;
        Assert.Throws<InvalidOperationException>(() => _host.Await(page.SetActivationStateAsync(false)));

        // The failed hide must leave the page focused, or this key press would not reach it.
        _host.Press(Key.Escape);
        Assert.Equal(1, page.BackCount);
    }

    [Fact]
    public void The_back_key_reaches_only_the_top_screen_and_not_while_it_changes_or_the_game_is_busy()
    {
        var page = Show<Page>();
        var question = _host.Await(UIManager.RequireUIAsync<Question>());
        var answer = question.ShowAsync();
        // This press comes while the popup is still opening, and the next one while Busy is held.
        // Both must be dropped, not queued, so the popup is still active after the step.
        _host.Press(Key.Escape);
        _host.StepSeconds(1);
        using (Busy.Block())
            _host.Press(Key.Escape);
        _host.Step();
        Assert.Equal((page, question), (UIManager.ActiveLayout.CurrentValue, UIManager.ActivePopup.CurrentValue));

        _host.Press(Key.Escape);

        // Dismissing answers with the int default, 0. The page regains focus without having
        // received a single press.
        Assert.Equal(0, _host.Await(answer));
        Assert.Equal((true, 0), (page.IsFocused, page.BackCount));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_popup_acts_and_answers_once_even_if_clicked_twice_or_its_action_fails(bool fails, int expected)
    {
        var question = _host.Await(UIManager.RequireUIAsync<Question>());
        question.Fails = fails;
        var answer = question.ShowAsync();
        _host.StepSeconds(1);

        _host.Click(question.View.Accept);
        // The action is still in its half-second delay, so this click must not start it again and
        // the Escape after it must not answer 0 first.
        _host.Click(question.View.Accept);
        _host.Press(Key.Escape);

        Assert.Equal(expected, _host.Await(answer));
        Assert.Equal((1, false, false), (question.Actions, question.IsVisible, question.IsFocused));
    }

    [Fact]
    public void A_popup_opened_again_while_it_closes_stays_open()
    {
        var question = _host.Await(UIManager.RequireUIAsync<Question>());
        var first = question.ShowAsync();
        _host.StepSeconds(1);
        _host.Press(Key.Escape);

        // No time is stepped after Escape, so the popup is still closing. The first task must
        // complete, while the second waits for its own answer.
        var second = question.ShowAsync();
        _host.StepSeconds(1);

        Assert.Equal((true, false), (first.IsCompleted, second.IsCompleted));
        Assert.True(question is { IsVisible: true, IsFocused: true, IsChangingState: false, Canvas.Alpha: 1 });
    }

    [Fact]
    public void The_busy_overlay_stays_for_its_last_holder_and_looks_as_its_newest_asked()
    {
        var view = UIManager.FindUI<TaskOverlayController>()!.View;
        var slow = Busy.ShowIfSlow();
        // The overlay appears about one second after the request: hidden at 0.9 seconds, shown at
        // 1.1.
        _host.StepSeconds(0.9f);
        Assert.False(view.IsBusyShown);
        _host.StepSeconds(0.2f);
        Assert.True(view.IsBusyShown);

        var silent = Busy.Block();
        silent.Dispose();
        // A second Dispose must not release the hold that belongs to slow, so IsHeld stays true.
        // The overlay keeps the hidden look that silent asked for.
        silent.Dispose();
        Assert.Equal((true, false), (Busy.IsHeld, view.IsBusyShown));

        slow.Dispose();
        Assert.Equal((false, null), (Busy.IsHeld, UIManager.Focused));
    }

    private T Show<T>() where T : UIBase
    {
        // RequireUIAsync returns a hidden screen, so showing it is a separate step, awaited here
        // so that callers start with a settled screen.
        var screen = _host.Await(UIManager.RequireUIAsync<T>());
        _host.Await(screen.SetActivationStateAsync(true));
        return screen;
    }

    private sealed class Unregistered() : LayoutBase(new Canvas());

    [Screen(UIControllerId.ShopLayout)]
    private sealed class Broken() : LayoutBase(Build())
    {
        private static Canvas Build() => throw new InvalidOperationException();
    }

    [Screen(UIControllerId.HomeLayout)]
    private sealed class Page() : LayoutBase(new Canvas())
    {
        public int BackCount { get; private set; }
        public bool FailsToHide { get; set; }

        public override void OnBackButtonSignalReceived() => BackCount++;

        /// <summary>
        /// The method is not async, so the exception leaves the call itself and is not stored in a
        /// returned task.
        /// </summary>
        protected override Task PlayHideAnimationAsync() =>
            FailsToHide ? throw new InvalidOperationException() : Task.CompletedTask;
    }

    [Screen(UIControllerId.RatePopup)]
    private sealed class Question : AnsweringPopup<QuestionView, int>
    {
        public int Actions { get; private set; }
        public bool Fails { get; set; }

        public Task<int> ShowAsync() => AskAsync();

        public override void OnBackButtonSignalReceived() => Dismiss();

        protected override void OnCreate() => Bind(View.Accept, async () =>
        {
            // Counted before the delay, so a repeated run would show even if it never got to
            // answer.
            Actions++;
            await Clock.Delay(0.5f);
            // The throw happens while the argument is evaluated, so Answer is not called and the
            // popup has to close with the default, 0.
            Answer(Fails ? throw new InvalidOperationException() : 1);
        });
    }

    private sealed class QuestionView : PopupView
    {
        /// <summary>
        /// Property initialisers run before the constructor body, so Accept already exists here.
        /// </summary>
        public QuestionView() => Content = Accept;

        public Button Accept { get; } = new Button().Sized(300, 100);
    }
}
