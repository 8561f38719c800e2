/*
 * Lays out three offers side by side, each made of a picture, a reward, texts and a button that
 * calls straight into the bonus controller or the referral callback. It has no IniData like the
 * other shop pages, so the store controller only shows and hides it.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The shop's first page: the three ways to earn coins. Nothing is sold for money.</summary>
public sealed class CoinsScreen : Node
{
    public CoinsScreen(Ui ui, BonusSettings settings, TimeController countdown, DailyBonusController bonus, Action showReferral)
        : base("CoinsScreen")
    {
        CoinOffer[] offers =
        [
            CoinOffer.Bonus(ui, settings, countdown,
                ui.Button("EarnBonusButton", ui.Keyed("OpenBonus"), bonus.OnEnableDailyBonus, icon: "Gift")),
            CoinOffer.Video(ui, settings, ui.Button("EarnVideoButton", ui.Keyed("WatchVideo"), bonus.OnClickWatchVideo, icon: "Video")),
            new(ui, "Props/Referral", CodeRedemption.Reward, ui.Keyed("ReferralOfferTitle"), ui.Keyed("ReferralOfferText", Theme.Detail),
                ui.Button("EarnReferralButton", ui.Keyed("ReferralOfferButton"), showReferral, icon: "Friends")),
        ];
        // The number of offers sets both the columns and the cell width, so a further offer
        // narrows the others. One row gives each cell the full page height of 440.
        this.Stretched().Add(Grid.AtTop(Grid.Of(offers.Length, offers.Select(offer => offer.Sized(Grid.CellSize(offers.Length, 1))))));
    }
}
