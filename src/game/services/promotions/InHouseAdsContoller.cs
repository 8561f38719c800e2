/*
 * Posts the cached version at start and, if the answer has no error, passes its parsed body to
 * AddDataToInHouseGamesData, which replaces the cached version and list or leaves both alone.
 */
using System.Text.Json.Nodes;
using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>Brings the cached list of the maker's other games up to date when it starts.</summary>
public sealed class InHouseAdsContoller : Node
{
    public const int NUMBER_OF_GAMES = 5;

    private const string GAME_VERSION = "gameVersion";
    private const string U_I_ = "u_i_";
    private const string U_A_ = "u_a_";
    private const string I_ = "i_";

    private readonly ServerLink server;
    private readonly PlayerPrefsManager prefs;

    public InHouseAdsContoller(ServerLink server, PlayerPrefsManager prefs) : base("InHouseAdsContoller")
    {
        (this.server, this.prefs) = (server, prefs);
        Started += GetGamesData;
    }

    public static JsonObject GenerateGameVersionJson(string version) => JsonTree.Body((GAME_VERSION, version));

    /// <summary>Stores the list in the feed's answer, if it brings one. Answers the list that is then cached.</summary>
    public InHouseAdsGamesData AddDataToInHouseGamesData(JsonNode? node)
    {
        // A status that is no number, or is 0, leaves the cache untouched.
        if (!int.TryParse(node.Text("status"), out var status) || status == 0)
        {
            return InHouseAdsGamesData.DeserializeFromString(prefs.GamesData);
        }

        // Keys count from 1, so the five entries are read from u_i_1, u_a_1 and i_1 up to u_i_5,
        // u_a_5 and i_5.
        var games = new InHouseAdsGamesData
        {
            ListOfGames =
            [
                .. Enumerable.Range(1, NUMBER_OF_GAMES)
                    .Select(n => new InHouseAdsGamesData.GamesData(node.Text(U_I_ + n), node.Text(U_A_ + n), node.Text(I_ + n))),
            ],
        };
        // The next start posts this version, so it is stored together with its list: saved alone,
        // it would name a list that the cache does not hold.
        prefs.Together(() => (prefs.GameVersion, prefs.GamesData) = (node.Text("v"), InHouseAdsGamesData.SerializeToString(games)));
        return games;
    }

    private void GetGamesData() => server.Post(this, CataloguePaths.Promotions, GenerateGameVersionJson(prefs.GameVersion), answer =>
    {
        if (answer.Error is null)
        {
            AddDataToInHouseGamesData(JsonTree.Parse(answer.Text));
        }
    });
}
