using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Trades another player's referral code for coins. The server pays the code's owner by a push.</summary>
public sealed class CodeRedemption(
    PlayerPrefsManager prefs, API api, LoadingIndicator loading, IMessageBox messageBox, LocalizationManager texts)
{
    public const int CodeLength = 10;
    public const int Reward = 500;

    /// <summary>Empty for a guest.</summary>
    public string OwnCode => prefs.PlayerInfoReference.ReferenceCode ?? "";

    public bool IsReferenceCodeValid(string code) => code.Length == CodeLength && !code.Equals(OwnCode, StringComparison.OrdinalIgnoreCase);

    /// <param name="onPaid">Called when the player has read that the coins are theirs.</param>
    public void RedeemCode(string code, Action onPaid)
    {
        var remembered = code.ToUpperInvariant();
        if (prefs.PlayerInfoReference.HasContains(remembered))
        {
            messageBox.Show(texts.GetLocalizedValue("AlreadyUsed"), texts.GetLocalizedValue("AlreadyUsedMessage"));
            return;
        }

        loading.Show();
        if (prefs.LoginTypeStatus == LoginType.SOCIAL)
        {
            Send(code, remembered, onPaid);
        }
        else
        {
            // The server knows a guest's name only from the profile, and names the player to the code's owner.
            api.SetPlayerInfoOnServer(prefs, _ => Send(code, remembered, onPaid));
        }
    }

    private void Send(string code, string remembered, Action onPaid) =>
        api.Hit(new APIData(loginType: "1", userID: prefs.PlayerID) { ReferenceCode = code }, JsonType.REDEEM_CODE, result =>
        {
            loading.Hide();
            if (!result.IsSuccess)
            {
                messageBox.Show(texts.GetLocalizedValue("RedeemFailed"), texts.GetLocalizedValue("RedeemFailedMessage"));
                return;
            }

            // Stored before the box opens: the server will not take this code from this player again.
            prefs.UpdateProfile(profile =>
            {
                profile.DisposeCodeToList(remembered);
                profile.Coins += Reward;
            });
            messageBox.Show(
                texts.GetLocalizedValue("CodeRedeemed"), texts.GetLocalizedValue("CodeRedeemedMessage"), onAnswer: _ => onPaid());
        });
}
