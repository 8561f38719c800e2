using Dorvane.PlayerProfile;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Makes a completed login this device's player.</summary>
public sealed class SocialRegistration(PlayerPrefsManager prefs, SaveLoadTexture files, API api)
{
    /// <summary>Stores the identity, the profile and the joining bonus in one write. Answers the coins that it paid.</summary>
    public int OnRegistration(APIResultData result, Picture? picture, LoginType loginType)
    {
        if (picture is not null)
        {
            files.SaveTextureToFile(picture, SaveLoadTexture.UserProfilePic);
        }

        // An account that has a profile on the server was paid when that was first uploaded, whichever device did it.
        var held = PlayerInfo.DeserializeOrNull(result.PlayerInfo);
        var bonus = prefs.IsLoginAsSocialOnce || held is not null ? 0 : BonusFor(loginType);
        prefs.Together(() =>
        {
            // A player who only renews a lapsed login keeps what they have chosen and spent since: the server's copy is older.
            var isRenewal = prefs.PlayerID == result.LocalUserId;
            if (!isRenewal)
            {
                (prefs.SelectedCardIndex, prefs.SelectedThemeIndex, prefs.SelectedAvatarIndex, prefs.IsCustomImage) = (1, 1, -1, false);
            }

            (prefs.PlayerID, prefs.PlayerSocialID, prefs.UserName) = (result.LocalUserId, result.ApiData!.SocialID, result.Name);
            (prefs.IsPlayerRegistered, prefs.LoginTypeStatus) = (true, loginType);
            (prefs.IsLoginAsSocialOnce, prefs.IsGuestCoinsReceived) = (true, true);
            prefs.UpdateProfile(profile =>
            {
                if (held is not null && !isRenewal)
                {
                    profile.CatchUpWith(held);
                }

                (profile.Name, profile.ID, profile.SocialID) = (prefs.UserName, prefs.PlayerID, prefs.PlayerSocialID);
                profile.ReferenceCode = result.ReferenceCode;
                profile.Coins += bonus;
            });
        });
        api.SetPlayerInfoOnServer(prefs);
        return bonus;
    }

    private static int BonusFor(LoginType loginType) => loginType switch
    {
        LoginType.GUEST => 1200,
        LoginType.SOCIAL => 1500,
        LoginType.APPLE => 1000,
        _ => 0,
    };
}
