namespace Dorvane.Rules;

/// <summary>The labels and the needle of the match clock.</summary>
public interface IGameTimerFace
{
    void ShowTime(string time);

    /// <summary>Shows one of the last seconds in large.</summary>
    void ShowLastSeconds(int seconds);

    /// <summary>Stops the needle and says that the time is over.</summary>
    void ShowTimeOver();
}

/// <summary>The clock of a timed Bluff match. It runs down once and never restarts.</summary>
/// <param name="after">Runs an action after so many seconds of game time.</param>
public sealed class GameTimer(int seconds, IGameTimerFace face, Action<float, Action> after)
{
    public const int LastMinute = 60;

    private const int LastSeconds = 3;

    /// <summary>Told the seconds left, at the last minute and at 0.</summary>
    public Action<int>? OnTimeOver { get; set; }

    public static string SecondsToString(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>Takes the first second off at once, and then one every second.</summary>
    public void DecreaseSeconds()
    {
        seconds--;
        if (seconds > 0)
        {
            after(1, DecreaseSeconds);
        }

        if (seconds is LastMinute or 0)
        {
            OnTimeOver?.Invoke(seconds);
        }

        if (seconds == 0)
        {
            face.ShowTimeOver();
        }
        else if (seconds is > 0 and <= LastSeconds)
        {
            face.ShowLastSeconds(seconds);
        }

        face.ShowTime(SecondsToString(Math.Max(0, seconds)));
    }
}
