using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>Returns the device to its first start.</summary>
public sealed class Logout(
    PlayerPrefsManager prefs, ShopCatalogue catalogue, PlayerAccount account, API api, MusicController music, TimeController freeCoins, SceneDirector scenes)
{
    /// <param name="leaveScene">Takes the player from the present scene to the menu.</param>
    public void Begin(Action leaveScene)
    {
        // Not before the scene has gone: leaving a table needs the player's id, and whatever a scene stores as it ends must go too.
        scenes.Current!.Destroyed += Erase;
        leaveScene();
    }

    private void Erase()
    {
        if (prefs.LoginTypeStatus == LoginType.SOCIAL)
        {
            api.SetPlayerInfoOnServer(prefs);
        }

        account.LogOut();
        prefs.DeleteAll();

        // The next start keeps a catalogue that it finds, so what this player bought goes now.
        catalogue.WriteToPersistentDataPath();
        freeCoins.Reset();
        music.UnMuteTheMusic();
    }
}
