namespace Lumora.Platform;

/// <summary>A text that ships with the game, shown when the deployment has no page for it.</summary>
public enum ShippedDocument
{
    Terms,
    Privacy,
}

/// <summary>Shows a shipped text in the game's window.</summary>
public interface IDocumentPresenter
{
    Task ShowAsync(ShippedDocument document);
}

/// <summary>The one way out to a browser or a mail program.</summary>
public sealed class LinkService(LinkSettings settings, ILinkOpener opener)
{
    private const string SHIPPED_TERMS = "lumora:terms";
    private const string SHIPPED_PRIVACY = "lumora:privacy";

    public static LinkService Current => App.Current.Services.Get<LinkService>();

    /// <summary>The other addresses. A button whose address is empty is hidden.</summary>
    public LinkSettings Settings => settings;

    /// <summary>Never empty: without a page it names the shipped text.</summary>
    public string TermsAddress => string.IsNullOrEmpty(settings.Terms) ? SHIPPED_TERMS : settings.Terms;

    /// <inheritdoc cref="TermsAddress"/>
    public string PrivacyAddress => string.IsNullOrEmpty(settings.Privacy) ? SHIPPED_PRIVACY : settings.Privacy;

    public static string MailAddress(string mailbox, string subject, string body) =>
        $"mailto:{mailbox}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";

    /// <summary>Opens an http, https or mailto address, or a shipped text. Anything else is refused and logged.</summary>
    public bool Open(string? address)
    {
        if (address is SHIPPED_TERMS or SHIPPED_PRIVACY)
        {
            var document = address == SHIPPED_TERMS ? ShippedDocument.Terms : ShippedDocument.Privacy;
            App.Current.Services.Get<IDocumentPresenter>().ShowAsync(document).Forget();
            return true;
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return opener.Open(uri);

        Log.Warning("Refused to open a link that is not an http, https or mailto address.");
        return false;
    }
}
