namespace Dorvane.Services;

/// <summary>Opens web pages and mails in the person's own programs. Whatever opens nothing says why, and answers false.</summary>
public sealed class OutsideLinks(LinkSettings links, IDevice device, IMessageBox messageBox, LocalizationManager texts)
{
    public LinkSettings Addresses => links;

    public bool OpenMoreGames() => Open(links.MoreGames);

    /// <summary>Only web addresses count: a link may come from a feed, and the system would as readily run a file.</summary>
    public bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Launch(uri.AbsoluteUri)
            : Refuse("LinkNotConfigured");

    public bool MailSupport(string subject, string body) =>
        string.IsNullOrWhiteSpace(links.SupportMail) ? Refuse("LinkNotConfigured") : Mail(links.SupportMail, subject, body);

    /// <summary>Starts a mail whose recipient the person chooses.</summary>
    public bool MailAnyone(string subject, string body) => Mail("", subject, body);

    private bool Mail(string recipient, string subject, string body) =>
        Launch($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    private bool Launch(string url) => device.OpenUrl(url) || Refuse("LinkNotOpened");

    private bool Refuse(string reasonKey)
    {
        messageBox.Show(texts.GetLocalizedValue("Oops"), texts.GetLocalizedValue(reasonKey));
        return false;
    }
}
