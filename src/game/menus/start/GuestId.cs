using System.Globalization;

namespace Dorvane.Menus;

/// <summary>A guest has no account to be known by, so chance, the run's age and the date tell guests apart.</summary>
public static class GuestId
{
    public static string New(Stage stage, TimeProvider time)
    {
        var uptime = ((float)stage.Clock.Now).ToString(CultureInfo.InvariantCulture).Replace(".", "");
        var now = time.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture).Replace(":", "");
        return $"Guest-{stage.Random.Next(1, 99999)}{uptime}{now}".Replace(" ", "");
    }
}
