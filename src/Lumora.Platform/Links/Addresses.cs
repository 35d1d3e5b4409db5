using System.Diagnostics.CodeAnalysis;
using System.Net.Mail;

namespace Lumora.Platform;

/// <summary>Reads addresses that come from settings or from the network.</summary>
public static class Addresses
{
    public static bool HasScheme(string? text) => text?.Contains("://", StringComparison.Ordinal) == true;

    public static bool TryParseWeb(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>Reads "host" or "host:port"; <paramref name="port"/> is null when none is given.</summary>
    public static bool TryParseHost(string text, out string host, out int? port)
    {
        bool isValid = Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var address)
            && address is { Host.Length: > 0, PathAndQuery: "/", UserInfo: "", Port: not 0 };
        host = isValid ? address!.IdnHost : "";
        port = isValid && address!.Port > 0 ? address.Port : null;
        return isValid;
    }

    /// <summary>A bare mailbox, with nothing in it that could add fields to a mailto address.</summary>
    public static bool IsMailbox(string text) =>
        MailAddress.TryCreate(text, out var mailbox) && mailbox.Address == text && text.IndexOfAny(['?', '&', '#', '%']) < 0;
}
