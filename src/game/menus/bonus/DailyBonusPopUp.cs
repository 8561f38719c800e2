using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The free-coins popup: the timed bonus beside the video's reward. The one to take now is the highlighted one.</summary>
internal sealed class DailyBonusPopUp : Dialog
{
    public DailyBonusPopUp(Ui ui, BonusSettings settings, TimeController countdown, Action claim, Action watchVideo)
        : base("DailyBonusPopUp", 800, 560, ui.Keyed("FreeCoins"))
    {
        AddCloseButton(ui, "CloseBonusButton");
        var bonus = CoinOffer.Bonus(ui, settings, countdown, ui.Button("ClaimButton", ui.Keyed("Claim"), claim, icon: "Gift"));
        var video = CoinOffer.Video(ui, settings, ui.Button("WatchVideoButton", ui.Keyed("WatchVideo"), watchVideo, icon: "Video"));
        Panel.Add(Stack.Row(Theme.Margin, bonus, video).At(0, -38));
        Enabled += Refresh;
        countdown.Changed.Subscribe(this, Refresh);

        void Refresh()
        {
            bonus.Button.Interactable = countdown.TimeCompleted;
            video.Highlight(!countdown.TimeCompleted);
        }
    }
}
