using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Switches push notifications. The server sends them, so the stored flag changes only once it has agreed.</summary>
public sealed class NotificationSetting(
    PlayerPrefsManager prefs,
    API api,
    CheckInternetConnection probe,
    ConnectionMessage connection,
    LoadingIndicator loading,
    IMessageBox messageBox,
    LocalizationManager texts)
{
    /// <param name="onSettled">Called whether or not the setting has changed.</param>
    public void PushNotification(bool on, Action onSettled)
    {
        if (prefs.IsPlayerRegistered)
        {
            AskServer(on, onSettled);
            return;
        }

        // The server knows no such player yet; a later login passes the setting on.
        prefs.IsPushNotificationEnabled = on;
        onSettled();
    }

    private void AskServer(bool on, Action onSettled) => probe.Check(status =>
    {
        if (!connection.IsConnectionAvaiable(status))
        {
            onSettled();
            return;
        }

        loading.Show();
        api.Hit(new APIData { UserID = prefs.PlayerID, NotificationStatus = on ? "1" : "0" }, JsonType.UPDATE_NOTIFICATION, result =>
        {
            if (result.IsSuccess)
            {
                prefs.IsPushNotificationEnabled = on;
            }
            else
            {
                messageBox.Show(texts.GetLocalizedValue("Error"), texts.GetLocalizedValue("NotificationFailedMessage"));
            }

            loading.Hide();
            onSettled();
        });
    });
}
