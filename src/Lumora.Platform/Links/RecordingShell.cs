namespace Lumora.Platform;

/// <summary>The browser and clipboard of a game that runs without a window: it only remembers what it was given.</summary>
public sealed class RecordingShell : ILinkOpener, IClipboard
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public string? Text { get; private set; }

    public bool Open(Uri address)
    {
        _opened.Add(address);
        return true;
    }

    public bool SetText(string text)
    {
        Text = text;
        return true;
    }
}
