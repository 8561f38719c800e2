/*
 * Fills a player's preferences with the flags, name, id and coins of a registered guest, which
 * TestDevice.Registered does before the game starts.
 */
using Dorvane.State;

namespace Dorvane.Harness;

public static class StoredGuest
{
    /// <summary>Stores what the first start leaves behind.</summary>
    public static void StoreGuest(this PlayerPrefsManager prefs, string name, string id, int coins = 1000, bool hindi = false)
    {
        (prefs.IsFirstTime, prefs.MessageShownAgain, prefs.ISHindiMode) = (false, "true", hindi);
        (prefs.IsPlayerRegistered, prefs.IsGuestCoinsReceived, prefs.LoginTypeStatus) = (true, true, LoginType.GUEST);
        (prefs.UserName, prefs.PlayerID) = (name, id);
        // The name goes into the profile too, matching UserName.
        prefs.UpdateProfile(profile => (profile.Name, profile.Coins) = (name, coins));
    }
}
