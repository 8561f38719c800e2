namespace Dorvane.Services;

/// <summary>Turns pushes into coins and message boxes, in whatever scene they arrive.</summary>
public sealed class NotificationReceiver : Node
{
    public const int ReferralCoins = 500;
    public const int CoinsToAcceptChallenge = 100;

    // Nobody holds a table open for longer.
    private const double ChallengeSeconds = 120;

    private readonly PlayerPrefsManager prefs;
    private readonly LocalizationManager texts;
    private readonly Challenges challenges;
    private readonly IDevice device;
    private readonly NoticeQueue notices;

    public NotificationReceiver(
        PlayerPrefsManager prefs, LocalizationManager texts, IMessageBox messageBox, Challenges challenges, IDevice device)
        : base("NotificationReceiver")
    {
        (this.prefs, this.texts, this.challenges, this.device) = (prefs, texts, challenges, device);
        notices = Add(new NoticeQueue(messageBox));
    }

    public enum NotificationType
    {
        Challenge,
        Declined,
        RedeemCode,
    }

    /// <summary>The player has read of so many coins, which are in the profile already.</summary>
    public Signal<int> CoinsAwarded { get; } = new();

    public Signal<ChallengeRefusal> ChallengeDeclined { get; } = new();

    /// <summary>Keeps the boxes of pushes off <paramref name="table"/> while <paramref name="isPlaying"/> holds.</summary>
    public void HoldDuring(Node table, Func<bool> isPlaying) => notices.HoldDuring(table, isPlaying);

    /// <summary>Reads a payload that is written as "{key=value, key=value}".</summary>
    /// <exception cref="ArgumentException">A key is repeated, or the braces are missing.</exception>
    public static Dictionary<string, string> ParseString(string dictionaryString) =>
        dictionaryString[(dictionaryString.IndexOf('{') + 1)..dictionaryString.IndexOf('}')]
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(piece => piece.Split('=', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length >= 2)
            .ToDictionary(parts => parts[0].Trim(), parts => parts[1].Trim());

    /// <summary>A payload of no known type is ignored, and a key that it lacks reads as empty.</summary>
    public void OnNotificationRecieved(IReadOnlyDictionary<string, string> payload)
    {
        var (alert, name) = (Read(Constants.NOTIFICATION_ALERT_BODY), Read(Constants.NOTIFICATION_USER_NAME));
        switch (int.TryParse(Read(Constants.NOTIFICATION_TYPE), out var type) ? (NotificationType?)type : null)
        {
            case NotificationType.Challenge:
                var (roomName, lapsesAt) = (Read(Constants.NOTIFICATION_ROOM_NAME), Stage.Clock.RealNow + ChallengeSeconds);
                var isPlaying = notices.IsHeld;
                Tell(forDesktop => Stage.Clock.RealNow < lapsesAt ? Challenge(alert, name, roomName, forDesktop)
                    : isPlaying ? new Notice(Text("Challenge", forDesktop), name + Text("ChallengeMissedMessage", forDesktop))
                    : null);
                break;

            case NotificationType.Declined:
                var refusal = new ChallengeRefusal(Read(Constants.NOTIFICATION_FROM_ID));
                ChallengeDeclined.Raise(refusal);
                if (refusal.IsOutdated)
                {
                    break;
                }

                Tell(forDesktop => new Notice(
                    Text("ChallengeDeclined", forDesktop),
                    texts.IsHindiMode ? name + Text("ChallengeDeclinedMessage", forDesktop) : alert));
                break;

            case NotificationType.RedeemCode:
                prefs.UpdateProfile(profile => profile.Coins += ReferralCoins);
                Tell(forDesktop => new Notice(
                    Text("CoinReward", forDesktop),
                    Text("CoinRewardMessage", forDesktop) + name,
                    OnAnswer: _ => CoinsAwarded.Raise(ReferralCoins)));
                break;
        }

        string Read(string key) => payload.GetValueOrDefault(key) ?? "";
    }

    private Notice Challenge(string alert, string name, string roomName, bool forDesktop)
    {
        var title = Text("Challenge", forDesktop);
        if (prefs.Coins < CoinsToAcceptChallenge)
        {
            // Declined, so that the host does not hold the seat in vain.
            var regret = Utility.TrimName(alert) + Text("ChallengeCoinsFailedMessage", forDesktop);
            return new Notice(title, regret, OnAnswer: _ => challenges.Decline(roomName));
        }

        var question = texts.IsHindiMode ? name + Text("ChallengeMessage", forDesktop) : alert;
        return new Notice(title, question, MessageBoxType.YES_NO, answer =>
        {
            if (answer == MessageBoxEventType.YES)
            {
                challenges.Accept(roomName);
            }
            else
            {
                challenges.Decline(roomName);
            }
        });
    }

    private string Text(string key, bool forDesktop) => forDesktop ? texts.InUnicode(key) : texts.GetLocalizedValue(key);

    /// <param name="compose">Told whether the notice is for the desktop or for the game's own box.</param>
    private void Tell(Func<bool, Notice?> compose)
    {
        notices.Enqueue(() => compose(false));

        // A minimised window cannot show the box.
        if (Stage.IsInBackground && compose(true) is { } notice)
        {
            device.Notify(notice.Title, notice.Text);
        }
    }
}
