using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>Gets a device past the login form, for tests that are about what comes after it.</summary>
public static class Logins
{
    public const string Passphrase = "open sesame";

    extension(TestDevice device)
    {
        /// <summary>Logs in to the social network and the back end under the stored name, and stores the identity. Pays no bonus.</summary>
        public TestDevice LoggedIn()
        {
            var login = device.Await<SocialAnswer<AccountLogin>>(done => device.App.Account.LogIn(device.Prefs.UserName, Passphrase, done));
            var result = login.Value?.Result ?? throw new InvalidOperationException(login.Error);
            var prefs = device.Prefs;
            (prefs.PlayerID, prefs.PlayerSocialID) = (result.LocalUserId, result.ApiData!.SocialID);
            (prefs.LoginTypeStatus, prefs.IsLoginAsSocialOnce) = (LoginType.SOCIAL, true);
            prefs.UpdateProfile(profile =>
                (profile.ID, profile.SocialID, profile.ReferenceCode) = (prefs.PlayerID, prefs.PlayerSocialID, result.ReferenceCode));
            return device;
        }

        /// <summary>Challenges the other player, declines their challenge or redeems their code, without going through a screen.</summary>
        public APIResultData Push(JsonType request, TestDevice to)
        {
            var data = new APIData(socialID: device.Prefs.PlayerSocialID, userID: device.Prefs.PlayerID)
            {
                OpponentID = to.Prefs.PlayerSocialID,
                RoomName = device.Prefs.PlayerSocialID,
                ReferenceCode = to.Prefs.PlayerInfoReference.ReferenceCode ?? "",
            };
            return device.Await<APIResultData>(done => device.App.Api.Hit(data, request, done));
        }

        /// <summary>Starts a request and runs until it calls back.</summary>
        public T Await<T>(Action<Action<T>> request)
        {
            var answers = new List<T>();
            request(answers.Add);
            device.RunUntil(() => answers.Count > 0, what: $"an answer of type {typeof(T).Name}");
            return answers.Single();
        }
    }
}
