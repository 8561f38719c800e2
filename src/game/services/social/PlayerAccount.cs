using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>A completed login: the back end's answer, whose request holds the name and social id, and the picture if it came.</summary>
public sealed record AccountLogin(APIResultData Result, Picture? Picture);

/// <summary>The player's one login, which spans the social network, the back end and the push channel.</summary>
public sealed class PlayerAccount(
    SocialNetwork social, DeviceToken deviceToken, API api, PlayerPrefsManager prefs, SaveLoadTexture files, ResourceManager pictures)
{
    /// <summary>The chosen avatar, or the saved picture where that is chosen and its file is sound.</summary>
    public Picture PlayerPicture() =>
        (prefs.IsCustomImage || prefs.SelectedAvatarIndex < 0 ? files.LoadTextureFromFile(SaveLoadTexture.UserProfilePic) : null)
        ?? pictures.Avatar(prefs.SelectedAvatarIndex);

    /// <summary>Succeeds in all three places or leaves the player logged out. Storing the new identity is the caller's part.</summary>
    public void LogIn(string name, string passphrase, Action<SocialAnswer<AccountLogin>> onAnswer)
    {
        social.LogIn(new SocialCredentials(name, passphrase, prefs.SelectedAvatarIndex), login =>
        {
            if (login.Value is { } session)
            {
                // A token from an earlier login may be one that the server no longer knows.
                deviceToken.Unregister();
                Enrol(session, Finish);
            }
            else
            {
                onAnswer(new(null, login.Failure, login.Error, login.RetryAfter));
            }
        });

        void Finish(APIResultData result)
        {
            if (result.IsSuccess)
            {
                social.GetPicture(picture => onAnswer(new(new AccountLogin(result, picture.Value))));
            }
            else
            {
                ForgetTokens();
                onAnswer(new(null, SocialFailure.Unreachable, result.Error));
            }
        }
    }

    /// <summary>Forgets both tokens and the picture file. The preferences are the caller's to delete.</summary>
    public void LogOut()
    {
        ForgetTokens();
        files.Delete(SaveLoadTexture.UserProfilePic);
    }

    /// <summary>Ends the login but leaves the player as they are, so that the next social action asks for the passphrase.</summary>
    public void ForgetTokens()
    {
        deviceToken.Unregister();
        social.LogOut();
    }

    private void Enrol(SocialSession session, Action<APIResultData> onAnswer) => deviceToken.Get(token =>
    {
        if (token is null)
        {
            onAnswer(new APIResultData(error: "This device could not be registered."));
            return;
        }

        // Naming the former id keeps the codes that the player used as a guest used.
        var request = new APIData(session.Name, LoginRequest.Social, token, session.Id, prefs.PlayerID, session.AccessToken);
        api.Hit(request, prefs.PlayerID.Length > 0 ? JsonType.LOGIN_IN_BETWEEN : JsonType.REGISTER, result =>
        {
            // The back end switches notifications on at every login.
            if (result.IsSuccess && !prefs.IsPushNotificationEnabled)
            {
                api.Hit(new APIData { UserID = result.LocalUserId, NotificationStatus = "0" }, JsonType.UPDATE_NOTIFICATION);
            }

            onAnswer(result);
        });
    });
}
