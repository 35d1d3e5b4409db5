/*
 * Feeds hand-made SDL events through InputTranslator into a headless app and checks the clicks,
 * zooming and typing that result. Send handles a batch against the current _viewport and then
 * steps the app once, so events in one call share a frame and a second call means a later one.
 */
using SDL;
using SkiaSharp;

namespace Lumora.Desktop.Tests;

public sealed class InputTranslatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly InputTranslator _translator;
    private Viewport _viewport = new(new SKSizeI(1080, 1920));

    public InputTranslatorTests() => _translator = new InputTranslator(_host.App.Input);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The game area keeps the shape of 540 by 960 and sits in the middle. A window of 1540 by 960
    /// leaves (1540 - 540) / 2 = 500 on each side, so 525 hits the button and 25 falls beside the
    /// area. At density 2 the window size doubles but the mouse position does not.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 25, 25, 1)]
    [InlineData(1540, 960, 1, 525, 25, 1)]
    [InlineData(1540, 960, 1, 25, 25, 0)]
    [InlineData(540, 1360, 1, 25, 225, 1)]
    [InlineData(3080, 1920, 2, 525, 25, 1)]
    public void A_click_within_one_frame_lands_true_at_any_size_and_density(
        int width, int height, int density, int x, int y, int expected)
    {
        var clicks = 0;
        var button = new Button().Sized(100, 100).At(Anchor.TopLeft);
        button.Clicked += () => clicks++;
        _host.Load(new ScreenCanvas { button });
        _viewport = new Viewport(new SKSizeI(width, height), density);
        _host.App.ScreenSize = new Vector2(_viewport.Area.Width, _viewport.Area.Height);

        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x, y), Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x, y));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Two_fingers_zoom_by_their_spread_and_one_does_not()
    {
        var camera = new Camera();
        _host.App.Scenes.Persistent.Root.Add(new Node { camera, new CameraGestures() });

        // The spread grows from 0.4 to 0.5, a factor of 1.25 that divides the size of 20. Finger 1
        // then moves alone; were finger 2 still counted, a spread of 0.7 would zoom further.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.3f), Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.7f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, 0.8f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 0.8f), Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, 0.1f));
        _host.StepSeconds(2);

        Assert.Equal(20 / 1.25f, camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void Digits_come_from_the_top_row_and_the_keypad()
    {
        var typed = "";
        _host.App.Input.Typed += character => typed += character;

        Send(Press(SDL_Keycode.SDLK_7), Press(SDL_Keycode.SDLK_A), Press(SDL_Keycode.SDLK_KP_0), Press(SDL_Keycode.SDLK_KP_9));
        Send(Press(SDL_Keycode.SDLK_ESCAPE));

        Assert.Equal("709", typed);
        Assert.True(_host.App.Input.WasPressed(Key.Escape));
    }

    /// <summary>
    /// SDL_Event is a union whose members share the type field, so setting it inside button marks
    /// the event itself.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, float x, float y) =>
        new() { button = new() { type = type, button = 1, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, int finger, float x) =>
        new() { tfinger = new() { type = type, windowID = (SDL_WindowID)1, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };

    private static SDL_Event Press(SDL_Keycode key) =>
        new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key } };

    private void Send(params SDL_Event[] events)
    {
        foreach (var e in events)
            _translator.Handle(e, _viewport);
        _host.Step();
    }
}
