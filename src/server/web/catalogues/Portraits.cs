/*
 * Turns a portrait's number into a file name, such as Avatar0.png for the first, which serves both
 * as the end of its link and as the name of the embedded resource, so reordering the enum changes
 * the picture behind each link.
 */
using System.Net;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The game's avatars, by their number.</summary>
internal enum Portrait
{
    Boy,
    Girl,
    Gentleman,
    Lady,
    YoungMan,
    YoungWoman,
}

/// <summary>The pictures that the server hands out; <c>tools/render-portraits</c> makes them from the game's art.</summary>
internal static class Portraits
{
    public static string Link(Portrait portrait, Uri host) => new Uri(host, PathOf(portrait)).AbsoluteUri;

    /// <summary>
    /// The cast to a nullable makes an unknown path give null; without it the default would be 0,
    /// which is Boy.
    /// </summary>
    public static Portrait? At(string path) =>
        Enum.GetValues<Portrait>().Where(each => PathOf(each) == path).Cast<Portrait?>().FirstOrDefault();

    public static ServiceResponse Serve(Portrait portrait)
    {
        using var stream = typeof(Portraits).Assembly.GetManifestResourceStream(FileOf(portrait))!;
        var png = new byte[stream.Length];
        stream.ReadExactly(png);
        return new ServiceResponse(HttpStatusCode.OK, "image/png", png);
    }

    private static string PathOf(Portrait portrait) => CataloguePaths.Pictures + FileOf(portrait);

    private static string FileOf(Portrait portrait) => $"Avatar{(int)portrait}.png";
}
