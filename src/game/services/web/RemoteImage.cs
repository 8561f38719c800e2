namespace Dorvane.Services;

/// <summary>An image that is hidden until a picture has come from the server. A failed download changes nothing.</summary>
public abstract class RemoteImage : Image
{
    private readonly ServerLink server;
    private string wanted = "";

    protected RemoteImage(ServerLink server, ImageFit fit) : base(fit: fit) => (this.server, Visible) = (server, false);

    /// <summary>Hides the picture, and drops one that is on its way.</summary>
    public void Clear() => (wanted, Visible) = ("", false);

    protected void Download(string link)
    {
        wanted = link;
        server.GetPicture(this, link, picture =>
        {
            // A slow answer must not replace the picture that was asked for after it.
            if (picture is not null && link == wanted)
            {
                (Picture, Visible) = (picture, true);
            }
        });
    }
}
