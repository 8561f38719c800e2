/*
 * Ties one full-screen advert to the game's music: the constructor requests the advert for its
 * location, opening it mutes the music, and closing it unmutes the music and destroys the advert.
 */
namespace Dorvane.Services;

public enum InterstitialLocation
{
    MainMenu,
    Settings,
    GameOver,
}

/// <summary>One location's interstitial. It is never loaded again, so a location shows at most one in a run of the game.</summary>
public sealed class InterstitialAdWrapper
{
    private readonly FullScreenAd interstitialAd;

    public InterstitialAdWrapper(InterstitialLocation location, AdNetwork network, AdConstants account, MusicController music)
    {
        interstitialAd = network.RequestFullScreen(GetAdUnitId(location, account), AdFormat.Interstitial);
        interstitialAd.Opening += music.MuteTheMusic;
        interstitialAd.Closed += _ =>
        {
            music.UnMuteTheMusic();
            // A destroyed advert no longer counts as loaded, so a later Show is refused and leaves
            // the music alone.
            interstitialAd.Destroy();
        };
    }

    /// <summary>
    /// The result is dropped: a caller isn't told when the advert was still loading or another held
    /// the screen.
    /// </summary>
    public void Show() => interstitialAd.Show();

    private static string GetAdUnitId(InterstitialLocation location, AdConstants account) => location switch
    {
        InterstitialLocation.MainMenu => account.AdUnitInterstitialAndroidMainMenu,
        InterstitialLocation.Settings => account.AdUnitInterstitialAndroidSettings,
        InterstitialLocation.GameOver => account.AdUnitInterstitialAndroidGameOver,
        _ => "",
    };
}
