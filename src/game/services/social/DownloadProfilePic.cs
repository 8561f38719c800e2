using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>The round picture of a member of the social network.</summary>
public sealed class DownloadProfilePic(ServerLink server) : RemoteImage(server, ImageFit.Round)
{
    public void StartDownloading(string id) => Download(SocialPaths.PictureOf(id));
}
