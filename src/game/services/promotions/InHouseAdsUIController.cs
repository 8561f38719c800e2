namespace Dorvane.Services;

/// <summary>Holds the cached list of promoted games for the tiles that are added to it.</summary>
public sealed class InHouseAdsUIController : Node
{
    public InHouseAdsUIController(PlayerPrefsManager prefs) : base("InHouseAds") => Started += () =>
    {
        inHouseAdsGamesData = InHouseAdsGamesData.DeserializeFromString(prefs.GamesData);
        Children.FirstOrDefault()?.Position = Vector2.Zero;
    };

    public InHouseAdsGamesData inHouseAdsGamesData { get; private set; } = new();
}
