using System.Text.Json.Serialization;

namespace Dorvane.Protocol;

/// <summary>What the server offers to anyone: identities for computer players, the promotion feed and their pictures.</summary>
public static class CataloguePaths
{
    /// <summary>GET, answered by <see cref="BotIdentityList"/>.</summary>
    public const string BotIdentity = "/WebServices/Lexifold/user/getBotNamesWithImages";

    /// <summary>POST a <see cref="BotImageRequest"/>, answered by <see cref="BotImageAnswer"/>.</summary>
    public const string BotImage = "/WebServices/Lexifold/user/getImageFromName";

    /// <summary>POST a <see cref="PromotionRequest"/>.</summary>
    public const string Promotions = "/WebServices/Lexifold/game/game_version_info";

    /// <summary>Every picture link in these answers leads under this path, on the host that was asked.</summary>
    public const string Pictures = "/pictures/";
}

public sealed record BotIdentityList(IReadOnlyList<BotIdentityEntry> BotDetails);

public sealed record BotIdentityEntry(string FirstName, string BotImage);

public sealed record BotImageRequest([property: JsonPropertyName("bot_name")] string BotName);

public sealed record BotImageAnswer([property: JsonPropertyName("bot_image")] string BotImage);

public sealed record PromotionRequest(string GameVersion);
