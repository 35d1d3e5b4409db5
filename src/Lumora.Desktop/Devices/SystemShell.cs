namespace Lumora.Desktop;

/// <summary>The desktop's browser, mail program, clipboard and message box.</summary>
internal sealed class SystemShell : ILinkOpener, IClipboard
{
    public static unsafe void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, WindowHost.TITLE, message, null);

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool SetText(string text) => SDL_SetClipboardText(text);
}
