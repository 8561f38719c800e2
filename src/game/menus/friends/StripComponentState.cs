namespace Dorvane.Menus;

public enum ChallengeStatus
{
    None,
    Waiting,
    Joined,
    Declined,
    NoAnswer,

    /// <summary>The back end would not pass the challenge on, as when the friend has notifications off.</summary>
    Refused,

    NotSent,
}

/// <summary>What one friend's row shows. It is kept apart from the rows, which are reused as the list scrolls.</summary>
public sealed class StripComponentState
{
    public Picture? TextureProfilePic { get; set; }

    public ChallengeStatus Status { get; set; }

    public bool IsSelected => Status == ChallengeStatus.Waiting;

    public bool IsDeclined => Status == ChallengeStatus.Declined;

    /// <summary>A challenge cannot be taken back, and a friend who has said no is not asked again.</summary>
    public bool IsToggleInteractable => !IsSelected && !IsDeclined && Status != ChallengeStatus.Joined;
}
