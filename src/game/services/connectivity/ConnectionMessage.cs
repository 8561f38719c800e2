namespace Dorvane.Services;

/// <summary>What every screen makes of the probe's answer.</summary>
public sealed class ConnectionMessage(IMessageBox messageBox, LocalizationManager texts, IDevice device, Uri server)
{
    /// <summary>True when the connection will do; otherwise tells the player what is wrong with it.</summary>
    public bool IsConnectionAvaiable(InternetConnectionStatus status)
    {
        if (status == InternetConnectionStatus.NotAvailable)
        {
            ShowNoInternetPopup();
        }
        else if (status != InternetConnectionStatus.Available)
        {
            messageBox.Show(texts.GetLocalizedValue("SlowConnection"), texts.GetLocalizedValue("SlowConnectionMessage"));
        }

        return status == InternetConnectionStatus.Available;
    }

    /// <summary>
    /// A player whose machine has a network is not offline: it is the server that is missing, and which one is worth knowing
    /// when it was named by hand.
    /// </summary>
    /// <param name="titleKey">The title and text to show without a network.</param>
    public void ShowNoInternetPopup(string titleKey = "NoConnection", string messageKey = "NoConnectionMessage")
    {
        if (device.Reachability == Reachability.NotReachable)
        {
            messageBox.Show(texts.GetLocalizedValue(titleKey), texts.GetLocalizedValue(messageKey));
        }
        else
        {
            var message = string.Format(texts.GetLocalizedValue("ServerSilentMessage"), server.Authority);
            messageBox.Show(texts.GetLocalizedValue("ServerSilent"), message);
        }
    }
}
