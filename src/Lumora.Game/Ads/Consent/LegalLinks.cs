namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Turns the "{terms}" and "{privacy}" of a consent text into links.</summary>
internal static class LegalLinks
{
    /// <summary>The text opens each link with its variable, and closes it with "{end}".</summary>
    public static LocalizedString WithLegalLinks(this LocalizedString text) =>
        text.With("terms", Open(LinkService.Current.TermsAddress))
            .With("privacy", Open(LinkService.Current.PrivacyAddress))
            .With("end", "</u></color></link>");

    private static string Open(string address) => $"<link=\"{new Uri(address).AbsoluteUri}\"><color=#DC9200><u>";
}
