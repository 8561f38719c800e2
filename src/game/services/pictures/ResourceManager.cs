namespace Dorvane.Services;

/// <summary>The picture registry: the card designs and avatars that the shop sells by index. It draws and parses nothing.</summary>
public sealed class ResourceManager(AssetLoader assets)
{
    private static readonly string[] AvatarNames = ["Arjun", "Mia", "Harpal", "Edith", "Leo", "Tara"];

    /// <summary>One card design.</summary>
    /// <param name="cards">The 52 faces: clubs, hearts, spades, diamonds, each from the ace, then two up to king.</param>
    /// <param name="background">The card back.</param>
    public sealed record Cards(IReadOnlyList<Picture> cards, Picture background);

    /// <summary>An identity that a computer player can take.</summary>
    public sealed record PlayerInfo(Picture PlayerProfilPic, string PlayerName);

    public IReadOnlyList<Cards> cards => field ??= [.. CardDesign.All.Select(Load)];

    public IReadOnlyList<Picture> avatars =>
        field ??= [.. AvatarNames.Select((_, index) => assets.Picture(Constants.AVATARS_PATH + index))];

    /// <summary>By avatar index.</summary>
    public IReadOnlyList<PlayerInfo> playerInfoList =>
        field ??= [.. avatars.Zip(AvatarNames, (picture, name) => new PlayerInfo(picture, name))];

    /// <summary>The first design stands in for one that does not exist: the index may come from a file or another player.</summary>
    public Cards Design(int index) => cards.ElementAtOrDefault(index) ?? cards[0];

    /// <summary>The first avatar stands in for one that does not exist.</summary>
    public Picture Avatar(int index) => avatars.ElementAtOrDefault(index) ?? avatars[0];

    private Cards Load(CardDesign design, int index) =>
        new(new CardFaces(assets, design).All(), assets.Picture(Constants.BACKSIDE_IMAGE_PATH + index));
}
