namespace Lumora.Platform;

/// <summary>Lets the player pass a text on.</summary>
public interface IShareSheet
{
    void Share(string text);
}

/// <summary>Copies the text and says so.</summary>
public sealed class ClipboardShareSheet(IClipboard clipboard) : IShareSheet
{
    public void Share(string text)
    {
        if (clipboard.SetText(text))
            App.Current.Services.Get<IToastPresenter>().ShowCopied();
        else
            Log.Warning("The clipboard refused the text to share.");
    }
}
