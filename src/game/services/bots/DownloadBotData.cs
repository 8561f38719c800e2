using System.Text.Json.Nodes;
using Dorvane.Protocol;

namespace Dorvane.Services;

public delegate void BotDataHandler(int index, string botName, string playerID, string profileURL, Picture picture);

/// <summary>
/// Human names and faces for the computer players of an online table, no name twice.
/// Requests may overlap; each ends with its owner, which is some node of the table.
/// </summary>
/// <param name="defaultSprite">Stands in for a picture that could not be downloaded.</param>
public sealed class DownloadBotData(ServerLink server, ResourceManager pictures, Picture defaultSprite, Random random)
{
    private const int Tries = 3;

    // Short, because a whole table is waiting for the seat.
    private const float TimeoutSeconds = 3;

    private readonly HashSet<string> botNames = [];

    public sealed record BotDetails(string Name, string ImageURL);

    public static BotDetails ParseJson(string jsonString)
    {
        var first = (JsonTree.Parse(jsonString)?["botDetails"] as JsonArray)?.FirstOrDefault();
        return new BotDetails(first.Text("firstName"), first.Text("botImage"));
    }

    public static string ParseImageURL(string jsonString) => JsonTree.Parse(jsonString).Text("bot_image");

    /// <summary>A name that was free is taken by asking.</summary>
    public bool IsNameAlreadyTaken(string name) => !botNames.Add(name);

    public void ClearBots() => botNames.Clear();

    /// <summary>Always answers: with a built-in identity when a few tries bring no unused name.</summary>
    public void GetBotDetails(Node owner, int index, string playerID, BotDataHandler onCompleted)
    {
        GetBot(Tries);

        void GetBot(int triesLeft) => server.Get(owner, CataloguePaths.BotIdentity, timeout: TimeoutSeconds, onAnswer: answer =>
        {
            if (answer.Error is null && ParseJson(answer.Text) is { Name.Length: > 0 } bot && !IsNameAlreadyTaken(bot.Name))
            {
                GetAvatar(owner, index, bot.Name, playerID, bot.ImageURL, onCompleted);
            }
            else if (triesLeft > 1)
            {
                GetBot(triesLeft - 1);
            }
            else
            {
                var (name, avatar) = TakeBuiltInIdentity();
                onCompleted(index, name, playerID, $"{CataloguePaths.Pictures}Avatar{avatar}.png", pictures.Avatar(avatar));
            }
        });
    }

    /// <summary>Finds the picture that goes with a name. No answer comes when the service does not know it.</summary>
    public void GetBotDetails(Node owner, int index, string botName, string playerID, BotDataHandler onCompleted) =>
        server.Post(owner, CataloguePaths.BotImage, JsonTree.Body(("bot_name", botName)), answer =>
        {
            if (answer.Error is null)
            {
                GetAvatar(owner, index, botName, playerID, ParseImageURL(answer.Text), onCompleted);
            }
        });

    /// <summary>Always answers. The address may be a peer's: see <see cref="ServerLink.GetPicture"/>.</summary>
    public void GetAvatar(Node owner, int index, string botName, string playerID, string profileURL, BotDataHandler onCompleted) =>
        GetPicture(owner, profileURL, picture => onCompleted(index, botName, playerID, profileURL, picture));

    public void GetPlayerProfile(
        Node owner, string playerID, string playerName, string url, Action<string, string, Picture>? actionCallback) =>
        GetPicture(owner, url, picture => actionCallback?.Invoke(playerID, playerName, picture));

    private void GetPicture(Node owner, string link, Action<Picture> onAnswer) =>
        server.GetPicture(owner, link, picture => onAnswer(picture ?? defaultSprite), TimeoutSeconds);

    private (string Name, int Avatar) TakeBuiltInIdentity()
    {
        var known = pictures.playerInfoList;
        var first = random.Next(known.Count);
        for (var tried = 0; ; tried++)
        {
            var (avatar, lap) = ((first + tried) % known.Count, tried / known.Count);
            var name = known[avatar].PlayerName + (lap > 0 ? lap + 1 : "");
            if (!IsNameAlreadyTaken(name))
            {
                return (name, avatar);
            }
        }
    }
}
