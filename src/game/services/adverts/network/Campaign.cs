namespace Dorvane.Services;

/// <summary>A house advert: something in this game, told with a few pictures, a headline and a line.</summary>
public sealed record Campaign(string Id, Color Glow, string Hero, string Left, string Right)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("Shop", Color.Hex(0x7A2747), "Menu/Shop", "TablesAndCards/Card3", "TablesAndCards/Card4"),
        new("Online", Color.Hex(0x1F5596), "Menu/Online", "Props/Cup", "Props/CoinBag"),
        new("Friends", Color.Hex(0x59379A), "Menu/Friends", "Props/Referral", "Props/ChatPack"),
        new("Bonus", Color.Hex(0x17754F), "Props/TreasureOpen", "Props/Gift", "Props/CoinStack"),
    ];

    public string HeadlineKey => $"Advert{Id}Headline";

    public string LineKey => $"Advert{Id}Line";

    public static Campaign? Find(string id) => All.FirstOrDefault(campaign => campaign.Id == id);
}
