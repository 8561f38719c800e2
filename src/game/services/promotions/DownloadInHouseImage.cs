namespace Dorvane.Services;

/// <summary>The picture on a promoted game's tile.</summary>
public sealed class DownloadInHouseImage(ServerLink server) : RemoteImage(server, ImageFit.Contain)
{
    public void SetImage(string imageLink) => Download(imageLink);
}
