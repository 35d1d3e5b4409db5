/*
 * Switches the system's cursor, remembering the last choice so that SDL is called only on a
 * change.
 */
namespace Lumora.Desktop;

/// <summary>The system's arrow, or its pointing hand.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Starts false, matching the arrow shown before the first call.
    /// </summary>
    private bool _isHand;

    public void Show(bool isHand)
    {
        if (isHand != _isHand)
            SDL_SetCursor(isHand ? _hand : SDL_GetDefaultCursor());
        _isHand = isHand;
    }

    /// <summary>
    /// Only the hand was created here; the default cursor is SDL's own.
    /// </summary>
    public void Dispose() => SDL_DestroyCursor(_hand);
}
