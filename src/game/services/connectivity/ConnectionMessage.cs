namespace Dorvane.Services;

/// <summary>What every screen makes of the probe's answer.</summary>
public sealed class ConnectionMessage(IMessageBox messageBox, LocalizationManager texts)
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

    public void ShowNoInternetPopup() =>
        messageBox.Show(texts.GetLocalizedValue("NoConnection"), texts.GetLocalizedValue("NoConnectionMessage"));
}
