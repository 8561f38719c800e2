using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Menus;

/// <summary>Holds online actions back until the connection is known. After the menu's first check the verifier repeats by itself.</summary>
public sealed class ConnectivityWatch : Behaviour
{
    private readonly NetVerifier verifier;
    private readonly CheckInternetConnection probe;
    private readonly ConnectionMessage message;
    private readonly LoadingIndicator loading;

    public ConnectivityWatch(NetVerifier verifier, CheckInternetConnection probe, ConnectionMessage message, LoadingIndicator loading)
    {
        (this.verifier, this.probe, this.message, this.loading) = (verifier, probe, message, loading);
        Started += verifier.ForceReverification;
    }

    /// <summary>Goes on at once if the last verdict was good. Otherwise only a fresh verdict may call the player offline.</summary>
    public void WhenVerified(Action proceed)
    {
        if (verifier.IsVerified)
        {
            proceed();
            return;
        }

        loading.Show();
        verifier.ForceReverification();
        this.After(Delay.Until(() => verifier.Status != NetStatus.PendingVerification), () =>
        {
            loading.Hide();
            (verifier.IsVerified ? proceed : () => message.ShowNoInternetPopup())();
        });
    }

    /// <summary>Runs the probe, which also notices a slow connection.</summary>
    public void WhenAvailable(Action proceed)
    {
        loading.Show();
        probe.Check(status =>
        {
            loading.Hide();
            if (message.IsConnectionAvaiable(status))
            {
                proceed();
            }
        });
    }
}
