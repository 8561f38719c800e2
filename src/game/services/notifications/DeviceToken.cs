using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>This device's registration with the push channel. The token is a secret: whoever holds it reads the player's pushes.</summary>
public sealed class DeviceToken(ServerLink server, DataFolder folder) : Node("DeviceToken")
{
    private readonly SecretFile<DeviceRegistration> registration = new(folder, "push-registration.json", server.Address);

    /// <summary>Null until a login has needed one.</summary>
    public string? Current => registration.Value?.DeviceToken;

    /// <summary>Answers at once when the token is known, and otherwise registers first. Null when that fails.</summary>
    public void Get(Action<string?> onDeviceTokenReceived)
    {
        if (Current is { } known)
        {
            onDeviceTokenReceived(known);
            return;
        }

        server.Post(this, PushPaths.Register, message: null, answer =>
        {
            if (Current is null && answer.Error is null && WebJson.Read<DeviceRegistration>(answer.Body) is { } issued)
            {
                registration.Store(issued);
            }

            onDeviceTokenReceived(Current);
        });
    }

    public void Unregister()
    {
        if (Current is { } token)
        {
            registration.Forget();
            server.Post(this, PushPaths.Unregister, message: null, token: token);
        }
    }
}
