/*
 * Shows one friend in a list whose rows are reused, so what must outlast the row lives in the
 * state that FriendChallenges holds for the friend's id. SetData binds the row to a friend, and
 * UpdateToggle redraws it from that state. The redraw runs on binding, when a picture arrives and
 * whenever the challenges report a change.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>One row of the friends list: the picture, the name, how the challenge stands, and the button that sends it.</summary>
public sealed class SocialFriendData : Node
{
    public const float Height = 100;

    private readonly SocialHolder social;
    private readonly FriendChallenges challenges;
    private readonly Picture questionMark;
    private readonly Portrait profilePic;
    private readonly Label name;
    private readonly LocalizedText status;
    private readonly CaptionButton challengeButton;
    private readonly Image mark;
    private readonly Ui ui;

    public SocialFriendData(Ui ui, SocialHolder social, FriendChallenges challenges, float width)
    {
        (this.ui, this.social, this.challenges, questionMark) = (ui, social, challenges, ui.UnknownAvatar);
        var strip = this.Sized(width, Height).Add(new Box(Theme.Well).Sized(width, Height - 10));
        profilePic = strip.Add(new Portrait(70).Pinned(Anchors.Left, 14, 0));
        name = new Label("", Theme.Heading.Left).Sized(width - 310, 38);
        status = ui.Blank(Theme.Caption.Left).Sized(width - 310, 26);
        strip.Add(Stack.Column(0, name, status).Pinned(Anchors.Left, 100, 0));
        // The mark lies where the button does. They do not collide, because the states with an
        // icon (Waiting, Joined, Declined) are those in which IsToggleInteractable is false and
        // the button is hidden.
        mark = strip.Add(new Image().Sized(40).Pinned(Anchors.Right, -86, 0));
        // The click reads ID when it happens, not when the row is built, so it challenges the
        // friend shown at that moment.
        challengeButton = strip.Add(ui.Button("ChallengeButton", ui.Keyed("ChallengeFriend"), () => challenges.Challenge(ID)));
        challengeButton.Sized(180, 54).Pinned(Anchors.Right, -16, 0);
        challenges.Changed += UpdateToggle;
    }

    public string ID { get; private set; } = "";

    public void SetData(SocialFriend friend)
    {
        (ID, name.Text) = (friend.Id, friend.Name);
        // Drawn before any download, so a reused row drops the former friend's picture and status
        // at once.
        UpdateToggle();
        var state = challenges.StateOf(ID);
        if (state.TextureProfilePic is null)
        {
            // The answer is stored in the state captured here, not in the row. If the row has
            // moved from friend A to B meanwhile, A's state gets the picture and the redraw still
            // shows B. A null answer leaves the question mark, and the next SetData asks again.
            social.DownloadProfilePicture(ID, picture =>
            {
                state.TextureProfilePic ??= picture;
                UpdateToggle();
            });
        }
    }

    private void UpdateToggle()
    {
        var state = challenges.StateOf(ID);
        // None falls to the last case, whose empty key hides the status line.
        var (key, icon, color) = state.Status switch
        {
            ChallengeStatus.Waiting => ("FriendWaiting", "Clock", Theme.Gold),
            ChallengeStatus.Joined => ("FriendJoined", "Check", Theme.Good),
            ChallengeStatus.Declined => ("FriendDeclined", "Close", Theme.Bad),
            ChallengeStatus.NoAnswer => ("FriendNoAnswer", null, Theme.Mist),
            ChallengeStatus.Refused => ("FriendRefused", null, Theme.Bad),
            ChallengeStatus.NotSent => ("FriendNotSent", null, Theme.Bad),
            _ => ("", (string?)null, Theme.Mist),
        };
        profilePic.Picture = state.TextureProfilePic ?? questionMark;
        (status.Key, status.Color, status.Visible) = (key, color, key.Length > 0);
        (mark.Picture, mark.Tint) = (icon is null ? null : ui.Assets.Picture($"Icons/{icon}"), color);
        (challengeButton.Visible, challengeButton.Interactable) = (state.IsToggleInteractable, challenges.HasSeatToOffer);
        // With no seat left to offer, a button that is still visible stays in place but looks idle
        // and takes no clicks.
        challengeButton.Restyle(challenges.HasSeatToOffer ? Theme.Secondary : Theme.Idle);
    }
}
