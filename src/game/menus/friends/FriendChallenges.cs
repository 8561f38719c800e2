using Dorvane.Multiplayer;
using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The host's challenges. Each holds one free seat until the friend comes, declines or stays silent for too long.</summary>
public sealed class FriendChallenges : Node
{
    public const float AnswerSeconds = 60;

    private readonly FriendsRoom room;
    private readonly API api;
    private readonly PlayerPrefsManager prefs;
    private readonly Dictionary<string, StripComponentState> stripComponents = [];
    private readonly Dictionary<string, ScheduledCall> deadlines = [];

    public FriendChallenges(FriendsRoom room, API api, PlayerPrefsManager prefs, Signal<ChallengeRefusal> declined)
        : base("FriendChallenges")
    {
        (this.room, this.api, this.prefs) = (room, api, prefs);
        room.Changed += NoteWhoIsHere;
        declined.Subscribe(this, refusal =>
        {
            // A friend logged in on two devices has both asked, and may say no on one after taking the seat on the other.
            var status = StateOf(refusal.FromId).Status;
            refusal.IsOutdated = status == ChallengeStatus.Joined;

            // The answer to a challenge from an earlier table says nothing about this one.
            if (status is ChallengeStatus.Waiting or ChallengeStatus.NoAnswer)
            {
                Set(refusal.FromId, ChallengeStatus.Declined);
            }
        });
    }

    public event Action? Changed;

    /// <summary>Those that still wait for an answer.</summary>
    public int NumberOfChallenges => stripComponents.Values.Count(state => state.IsSelected);

    public bool HasSeatToOffer => !room.HasStarted && NumberOfChallenges < room.FreeSeats;

    public StripComponentState StateOf(string id) => stripComponents.GetValueOrDefault(id) ?? (stripComponents[id] = new());

    public void Challenge(string id)
    {
        if (!HasSeatToOffer || !StateOf(id).IsToggleInteractable)
        {
            return;
        }

        Set(id, ChallengeStatus.Waiting);
        var deadline = deadlines[id] = this.After(Delay.RealSeconds(AnswerSeconds), () => Set(id, ChallengeStatus.NoAnswer));
        api.Hit(new APIData { SocialID = prefs.PlayerSocialID, OpponentID = id, RoomName = room.RoomName }, JsonType.CHALLENGE, result =>
        {
            if (!result.IsSuccess && deadline.IsPending)
            {
                Set(id, result.Status == BackEndAnswer.Failure ? ChallengeStatus.Refused : ChallengeStatus.NotSent);
            }
        });
    }

    /// <summary>Challenges friends who were picked beforehand, as far as there are seats, and takes each off the list.</summary>
    public void SendNotifications(List<SelectedFriendData>? listOfSelectedFriends)
    {
        while (HasSeatToOffer && listOfSelectedFriends is [var first, ..])
        {
            listOfSelectedFriends.RemoveAt(0);
            Challenge(first.Id);
        }
    }

    private void NoteWhoIsHere()
    {
        foreach (var (id, state) in stripComponents.ToList())
        {
            if (state.Status == ChallengeStatus.Joined && !room.Members.Contains(id))
            {
                Set(id, ChallengeStatus.None);
            }
        }

        foreach (var member in room.Members)
        {
            Set(member.SocialId(), ChallengeStatus.Joined);
        }

        Changed?.Invoke();
    }

    private void Set(string id, ChallengeStatus status)
    {
        deadlines.GetValueOrDefault(id)?.Cancel();
        StateOf(id).Status = status;
        Changed?.Invoke();
    }
}
