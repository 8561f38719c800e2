/*
 * Puts two cards side by side: one to pass on the player's own code, one to enter another
 * player's. The constructor builds the controls for members and for guests, and Show picks between
 * them by whether there is an own code. Typing runs OnValueChanged, which enables the redeem
 * button for a usable code. Redeeming itself, with its messages and the storing of the reward,
 * belongs to CodeRedemption, which calls back when the player has answered the success message.
 * Call Show and not Open, as Show refreshes the code and clears the last entry.
 */
using Dorvane.Menus;
using Dorvane.Services;

namespace Dorvane;

/// <summary>The referral popup: the player's own code to pass on, and a field for someone else's.</summary>
public sealed class ReferenceCodeController : Dialog
{
    private const float CardWidth = 420;
    /// <summary>
    /// The card's width less a margin on each side, shared by the controls and the texts so that
    /// their edges line up.
    /// </summary>
    private const float InnerWidth = CardWidth - (2 * Theme.Margin);

    private readonly CodeRedemption codes;
    private readonly Label ownCode = new("", Theme.Amount with { Size = 34 });
    private readonly Node forMember;
    private readonly Node forGuest;
    private readonly LocalizedText copyCaption;
    private readonly TextInput field;
    private readonly Button redeemButton;

    public ReferenceCodeController(Ui ui, CodeRedemption codes, IClipboard clipboard, ShareSheet share, LinkSettings links)
        : base("ReferralPopup", 932, 560, ui.Keyed("ReferralTitle"))
    {
        this.codes = codes;
        AddCloseButton(ui, "ReferralCloseButton");
        copyCaption = ui.Blank();
        var copy = ui.Button("CopyCodeButton", copyCaption, CopyText, icon: "Copy").Sized(180, Theme.ButtonHeight);
        var send = ui.Button("ShareCodeButton", ui.Keyed("ReferralShare"), OnMessengerButtonClicked, icon: "Share").Sized(copy.Size);
        // These controls and the guest ones are both pinned to the bottom of the invite card, so
        // one of the two has to be hidden.
        forMember = Controls(
            new Box(Theme.Plate).Sized(InnerWidth, Theme.ButtonHeight).With(ownCode.Named("OwnCode").Stretched(Theme.Gap)),
            Stack.Row(12, copy, send));
        forGuest = Controls(
            ui.Keyed("ReferralGuest", Theme.Strong.In(Theme.Gold)).Sized(InnerWidth, Theme.ButtonHeight),
            ui.Button("ReferralLoginButton", ui.Keyed("LoginWithSocial"), LogIn, icon: "Login").Sized(InnerWidth, Theme.ButtonHeight));

        // Roomier than a code, so that one pasted with blanks round it arrives whole.
        field = Ui.Input("CodeField", 2 * CodeRedemption.CodeLength, ui.Keyed("ReferralCodeHint")).Sized(InnerWidth, Theme.ButtonHeight);
        redeemButton = ui.Button("RedeemButton", ui.Keyed("Redeem"), RedeemCode, Theme.Primary, "Ticket").Sized(field.Size);
        field.Changed += _ => OnValueChanged();
        field.Submitted += redeemButton.Click;

        var invite = Card(ui.Image("Props/Referral", 140, 140), ui.Keyed("ReferralInviteTitle"), ui.Keyed("ReferralInvite"));
        var redeem = Card(ui.Image("Props/CoinBag", 140, 140), ui.Keyed("ReferralRedeemTitle"), ui.Keyed("ReferralRedeem"));
        Panel.Add(Stack.Row(Theme.Margin, invite.With(forMember, forGuest), redeem.With(Controls(field, redeemButton))).At(0, -34));

        // The changed caption tells the player that the copy was made. It stays until Show sets it
        // back.
        void CopyText() => (clipboard.Text, copyCaption.Key) = (codes.OwnCode, "ReferralCopied");

        void OnMessengerButtonClicked()
        {
            var texts = ui.Texts;
            // Without a store page the whole download sentence is left out, so the message does
            // not end in a dangling phrase.
            var download = links.StorePage.Length > 0 ? $"{texts.InUnicode("ReferralShareDownload")}{links.StorePage}." : "";
            var reminder = texts.InUnicode("ReferralShareUseMy") + codes.OwnCode + texts.InUnicode("ReferralShareToEarn");
            var message = $"{texts.InUnicode("ReferralShareFun")}{download}\n{reminder}";
            share.Show(texts.GetLocalizedValue("ReferralInviteTitle"), "Dorvane", message);
        }
    }

    /// <summary>The player has read about the reward, which is stored already.</summary>
    public event Action<int>? Redeemed;

    /// <summary>A guest wants a code of their own.</summary>
    public event Action? LoginRequested;

    /// <summary>
    /// The own code is set before the visibility is worked out from it. The field is emptied before
    /// the check, so the redeem button starts disabled.
    /// </summary>
    public void Show()
    {
        (ownCode.Text, field.Text, copyCaption.Key) = (codes.OwnCode, "", "ReferralCopy");
        // OwnCode gives an empty text where the profile has no code, and that is what marks a
        // guest here.
        forMember.Visible = ownCode.Text.Length > 0;
        forGuest.Visible = !forMember.Visible;
        OnValueChanged();
        Open();
    }

    /// <summary>
    /// Pinning to the bottom keeps the controls of both cards at the same height, whatever stands
    /// above them.
    /// </summary>
    private static Stack Controls(Node upper, Node lower) => Stack.Column(12, upper, lower).Pinned(Anchors.Bottom, 0, Theme.Margin);

    private static Box Card(Image picture, Label heading, Label text)
    {
        (heading.Style, text.Style) = (Theme.Heading, Theme.Caption with { Size = 19 });
        return new Box(Theme.Well).Sized(CardWidth, 424)
            .With(picture.At(0, 132), heading.Sized(InnerWidth, 40).At(0, 42), text.Sized(InnerWidth, 60).At(0, -10));
    }

    /// <summary>
    /// Trimmed as in RedeemCode, so the text checked is the text sent. A code of 10 characters with
    /// a blank on each side passes; the player's own code fails in upper or lower case.
    /// </summary>
    private void OnValueChanged() => redeemButton.Interactable = codes.IsReferenceCodeValid(field.Text.Trim());

    /// <summary>
    /// The callback waits for the server and then for the player, so the popup may be gone by then.
    /// Nothing is lost in that case: CodeRedemption has already stored the coins, and just the
    /// closing and the event are skipped.
    /// </summary>
    private void RedeemCode() => codes.RedeemCode(field.Text.Trim(), () =>
    {
        if (!IsDestroyed)
        {
            Close();
            Redeemed?.Invoke(CodeRedemption.Reward);
        }
    });

    /// <summary>
    /// The popup closes first, so it is no longer open when listeners start the login.
    /// </summary>
    private void LogIn()
    {
        Close();
        LoginRequested?.Invoke();
    }
}
