namespace Lumora.Platform;

/// <summary>Hands an address to the system's browser or mail program, never through a shell. Supplied by the host.</summary>
public interface ILinkOpener
{
    /// <summary>Only http, https and mailto addresses arrive here. False when the system could not open it.</summary>
    bool Open(Uri address);
}

/// <summary>The system's clipboard. Supplied by the host.</summary>
public interface IClipboard
{
    /// <summary>False when the system refused the text.</summary>
    bool SetText(string text);
}
