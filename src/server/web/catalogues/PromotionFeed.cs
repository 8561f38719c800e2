using System.Text.Json.Nodes;
using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>The five promoted games. No store lists them: the ids are house samples.</summary>
internal static class PromotionFeed
{
    /// <summary>Raise this with every change to the list; games keep their copy until it differs.</summary>
    private const string Version = "1";

    private static readonly IReadOnlyList<(string Name, Portrait Tile)> Games =
    [
        ("tarnwick", Portrait.Gentleman),
        ("bhabhi", Portrait.Lady),
        ("bluff", Portrait.YoungMan),
        ("friends", Portrait.YoungWoman),
        ("tutorial", Portrait.Girl),
    ];

    public static JsonObject Answer(PromotionRequest request, Uri host)
    {
        if (request.GameVersion == Version)
        {
            return new JsonObject { ["status"] = 0, ["v"] = Version };
        }

        var answer = new JsonObject { ["status"] = 1, ["v"] = Version };
        foreach (var (index, game) in Games.Index())
        {
            answer[$"u_i_{index + 1}"] = $"dorvane-{game.Name}";
            answer[$"u_a_{index + 1}"] = $"example.dorvane.{game.Name}";
            answer[$"i_{index + 1}"] = Portraits.Link(game.Tile, host);
        }

        return answer;
    }
}
