using System.Globalization;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The menu's tips line: it types out one tip after another, and a click brings the next.</summary>
public sealed class TipController : Button
{
    // Six letters every tenth of a second type as fast as one a step, and the menu draws a sixth as often.
    private const float SecondsPerBurst = 0.1f;
    private const int LettersPerBurst = 6;
    private const float BumpSeconds = 0.2f;
    private const int BumpSizes = 2;
    private const float SecondsToRead = 4;
    private const int TipCount = 10;

    private readonly LocalizationManager texts;
    private readonly LocalizedText text;
    private readonly Image icon;
    private ScheduledCall? typing;
    private ScheduledCall? bump;
    private int counter;

    public TipController(Ui ui) : base("TipButton")
    {
        (texts, DisabledTint) = (ui.Texts, Color.White);
        this.Sized(620, 38).Add(new Box(Theme.Plate).Stretched());
        icon = Add(ui.Icon("Tip", 24, Theme.Gold).Pinned(Anchors.Left, 16, 0));
        text = Add(ui.Blank(Theme.Detail.Left).Named("TipText").Sized(556, 32).Pinned(Anchors.Left, 50, 0));
        Clicked += ShowNext;
        Started += () =>
        {
            Show(Stage.Random.Next(TipCount));
            texts.changeLangEvent.Subscribe(this, () => Show(counter));
        };
    }

    private string Tip => counter switch
    {
        0 => texts.Pick("Have you tried a new Avatar from Shop?", "TryAvatarFromShop"),
        1 => texts.Pick("Unlock a new Deck from shop and show off.", "UnlockNewDeckFromShop"),
        2 => texts.Pick("Spice up your Table. Check out shop.", "SpiceUpTable"),
        3 => texts.Pick("AI becomes more stronger with each turn.", "AIBecomesStronger"),
        4 => texts.Pick("Don't forget to give your feedback.", "DontForgetGiveFeedback"),
        5 => texts.Pick("Your feedback will help us make the game better.", "FeedbackMakeGameBetter"),
        6 => texts.Pick("Claim your coins from daily bonus.", "ClaimCoinsFromDailyBonus"),
        7 => texts.Pick("If you leave the game in between you will loose coins.", "LeaveGameLooseCoins"),
        8 => texts.Pick("Check out your profile stats – click on your Profile Pic.", "CheckProfileStats"),
        _ => texts.Pick("You can change your name in Player Profile.", "ChangeNameInProfile"),
    };

    private void ShowNext()
    {
        Show((counter + 1) % TipCount);
        bump?.Cancel();
        bump = this.Run(Bump());
    }

    private void Show(int tip)
    {
        typing?.Cancel();
        (counter, Interactable, text.Text) = (tip, false, "");
        typing = this.Run(FillTextWithString(Tip));
    }

    // Two sizes, at the typing's own rhythm, make as clear a pulse as one for every step, and cost no picture of their own.
    private IEnumerable<Delay> Bump()
    {
        for (var size = 0; size < BumpSizes; size++)
        {
            icon.Scale = new Vector2(float.Lerp(1.3f, 1, (float)size / BumpSizes));
            yield return Delay.Seconds(BumpSeconds / BumpSizes);
        }

        icon.Scale = Vector2.One;
    }

    private IEnumerable<Delay> FillTextWithString(string tip)
    {
        // By whole letters: half a Hindi syllable would show a stray mark.
        while (text.Text.Length < tip.Length)
        {
            yield return Delay.Seconds(SecondsPerBurst);
            var typed = text.Text;
            for (var letter = 0; letter < LettersPerBurst && typed.Length < tip.Length; letter++)
            {
                typed += StringInfo.GetNextTextElement(tip, typed.Length);
            }

            text.Text = typed;
        }

        Interactable = true;
        typing = this.After(SecondsToRead, ShowNext);
    }
}
