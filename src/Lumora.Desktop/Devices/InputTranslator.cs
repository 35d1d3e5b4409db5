namespace Lumora.Desktop;

/// <summary>
/// Hands the window's mouse, touch and key events to the game, each one and in order. The first finger on a touch screen
/// arrives as the mouse; fingers themselves are followed only for pinching.
/// </summary>
internal sealed class InputTranslator(InputRouter input)
{
    private readonly OrderedDictionary<SDL_FingerID, Vector2> _fingers = [];
    private Vector2 _mouse;

    public void Handle(in SDL_Event e, Viewport viewport)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(_mouse = viewport.FromWindow(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(viewport.FromWindow(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(viewport.FromWindow(e.button.x, e.button.y));
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(viewport.FromWindow(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                Press(e.key.key);
                break;

            // A touchpad's fingers belong to no window; its pinch comes ready-made, about the mouse.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION when e.tfinger.windowID != 0:
                MoveFinger(e.tfinger.fingerID, viewport.FromFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_PINCH_UPDATE when _fingers.Count == 0:
                input.Pinch(_mouse, e.pinch.scale);
                break;
        }
    }

    private void Press(SDL_Keycode key)
    {
        switch (key)
        {
            case SDL_Keycode.SDLK_ESCAPE:
                input.KeyDown(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.KeyDown(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.KeyDown(Key.Backspace);
                break;
            case >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9:
                input.Type((char)key);
                break;
            case >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_0:
                input.Type("1234567890"[(int)(key - SDL_Keycode.SDLK_KP_1)]);
                break;
        }
    }

    private void MoveFinger(SDL_FingerID finger, Vector2 position)
    {
        var spanBefore = _fingers.Count >= 2 ? Span() : 0;
        _fingers[finger] = position;

        // The second finger's arrival is a pinch too, of no size: it keeps the first finger from tapping.
        if (_fingers.Count >= 2)
            input.Pinch((_fingers.GetAt(0).Value + _fingers.GetAt(1).Value) / 2, spanBefore > 0 ? Span() / spanBefore : 1);
    }

    private float Span() => Math.Max(1, Vector2.Distance(_fingers.GetAt(0).Value, _fingers.GetAt(1).Value));
}
