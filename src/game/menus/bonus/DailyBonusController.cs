using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>What the free coins depend on, in whichever scene they are offered.</summary>
public sealed record BonusServices(
    BonusSettings Settings,
    TimeController Countdown,
    PlayerPrefsManager Prefs,
    AdsHandler Ads,
    NetVerifier NetVerifier,
    ConnectionMessage Connection);

/// <summary>The two kinds of free coins, the timed bonus and the video's reward, and the popup that offers them.</summary>
public sealed class DailyBonusController : Node
{
    private readonly BonusServices services;
    private readonly LocalizationManager texts;
    private readonly CoinAnimationController coins;
    private readonly DailyBonusPopUp popUp;

    public DailyBonusController(Ui ui, BonusServices services, CoinAnimationController coins) : base("DailyBonusController")
    {
        (this.services, texts, this.coins) = (services, ui.Texts, coins);
        popUp = this.Stretched().Add(new DailyBonusPopUp(ui, services.Settings, services.Countdown, OnClickFreeCoins, OnClickWatchVideo));
        services.Ads.RewardEarned.Subscribe(this, RewardOnVideoWatch);
    }

    public void OnEnableDailyBonus()
    {
        this.BringToFront();
        popUp.Open();
    }

    public void OnClickWatchVideo()
    {
        if (services.NetVerifier.IsVerified)
        {
            services.Ads.ShowRewardedVideoAd();
        }
        else
        {
            services.Connection.ShowNoInternetPopup("Oops", "InternetNotconnect");
        }
    }

    private void OnClickFreeCoins()
    {
        services.Prefs.Together(() =>
        {
            services.Countdown.Restart();
            Reward(services.Settings.FreeCoins);
        });
        this.After(1, ShowAdOnFreeCoins);
    }

    private void RewardOnVideoWatch() => Reward(services.Settings.VideoRewardCoins);

    private void Reward(int amount)
    {
        // Stored before the coins fly: leaving the scene mid-animation must not lose them.
        services.Prefs.UpdateProfile(profile => profile.Coins += amount);
        popUp.Close();
        coins.StartAnimation(amount);
        services.Ads.ShowBannerAd(false);
    }

    private void ShowAdOnFreeCoins()
    {
        services.Ads.ShowBannerAd(false);
        services.Ads.currentScreen = AdsHandler.ScreenType.MainMenu;
        services.Ads.ShowInterstitial();
    }
}
