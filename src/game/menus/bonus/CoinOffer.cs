/*
 * Builds the tile that offers coins for an action and switches it between a plain and a
 * highlighted look. The constructor lays out the shared parts, and the two factories supply the
 * picture, amount and texts. Only the bonus tile listens to the countdown, which drives both its
 * text and its highlight.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>A tile for one way to earn coins: a picture, the amount, what to do for it, and the button that does it.</summary>
internal sealed class CoinOffer : Box
{
    private readonly Image rays;

    public CoinOffer(Ui ui, string picture, int amount, LocalizedText title, LocalizedText text, CaptionButton button)
        : base(Theme.Tile.Skins.Normal)
    {
        this.Sized(356, 424);
        title.Style = Theme.Heading;
        rays = Add(ui.Image("Props/Rays", 260, 260).At(0, 68));
        Add(title.Sized(320, 40).Pinned(Anchors.Top, 0, -14));
        Add(ui.Image(picture, 170, 170).At(0, 68));
        Add(ui.Coins(new Label($"+{amount}", Theme.Amount with { Size = 34, Shadow = true }), coinSize: 38).At(0, -42));
        Add(text.Sized(324, 56).At(0, -96));
        Button = Add(button.Sized(280, Theme.ButtonHeight).Pinned(Anchors.Bottom, 0, 20));
        // Has to come last, because it uses the rays and the button assigned above.
        Highlight(false);
    }

    public CaptionButton Button { get; }

    /// <summary>The timed bonus, which follows the countdown by itself.</summary>
    public static CoinOffer Bonus(Ui ui, BonusSettings settings, TimeController countdown, CaptionButton button)
    {
        // The text is passed as a function, so that it reads the countdown when evaluated and not
        // just once here.
        var timer = ui.Phrase(() => TimerText(ui.Texts, settings.FreeCoins, countdown), Theme.Detail).Named("BonusTimer");
        var offer = new CoinOffer(ui, "Props/Gift", settings.FreeCoins, ui.Keyed("BonusTitle"), timer, button);
        // Changes are skipped while the tile is not shown, so it catches up when it is enabled.
        offer.Enabled += Refresh;
        countdown.Changed.Subscribe(offer, Refresh);
        return offer;

        void Refresh()
        {
            if (offer.IsShown)
            {
                timer.ChangeText();
                offer.Highlight(countdown.TimeCompleted);
            }
        }
    }

    public static CoinOffer Video(Ui ui, BonusSettings settings, CaptionButton button) => new(
        ui, "Props/VideoReward", settings.VideoRewardCoins,
        ui.Keyed("VideoRewardTitle"), ui.Keyed("VideoRewardText", Theme.Detail), button);

    /// <summary>
    /// Sets skin, rays and button style together, and can be called repeatedly with either value.
    /// </summary>
    public void Highlight(bool isOn)
    {
        Skin = (isOn ? Theme.ChosenTile : Theme.Tile).Skins.Normal;
        rays.Opacity = isOn ? 1 : 0.3f;
        Button.Restyle(isOn ? Theme.Primary : Theme.Secondary);
    }

    private static string TimerText(LocalizationManager texts, int coins, TimeController countdown)
    {
        // The Hindi texts put the amount first and its wording after it, so this piece serves both
        // as the whole claim text and as the end of the countdown text. In English, 50 coins read
        // "Claim 50 coins now" once the time is up, and "Claim 50 coins in" plus the time before
        // that.
        var hindiCoins = coins + texts.GetLocalizedValue("DailyBonusPopupCoinsUT");
        if (countdown.TimeCompleted)
        {
            return texts.IsHindiMode ? hindiCoins : $"Claim {coins} coins now";
        }

        var time = TimeController.GetTimeInString(countdown.GetTime());
        return texts.IsHindiMode
            ? $"{time} {texts.GetLocalizedValue("DailyBonusPopupCoinsUTAfterTime")}{hindiCoins}"
            : $"Claim {coins} coins in {time}";
    }
}
