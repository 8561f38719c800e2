/*
 * Lays out the two or four seats of a private room and fills them from its member list. The places
 * are fixed in the constructor from the room's SeatCount, and nothing here listens to the room, so
 * the owner must call Show after a change. Show sorts the members and hands each seat its member,
 * or null for a free one. The seat then swaps portrait and question mark, and fetches a picture
 * only when its occupant is a different one.
 */
using Dorvane.Multiplayer;
using Dorvane.Protocol;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The seats of the waiting room: who is there, and a question mark for each who is not.</summary>
public sealed class SelectedFriends : Node
{
    private readonly FriendsRoom room;
    private readonly ProfilePic[] profilePics;

    public SelectedFriends(Ui ui, ServerLink server, FriendsRoom room) : base("SelectedFriends")
    {
        this.room = room;
        // A SeatCount other than 2 gets four places, filled top left, top right, bottom left,
        // bottom right.
        Vector2[] places = room.Terms.SeatCount == 2
            ? [new(-122, 10), new(122, 10)]
            : [new(-122, 92), new(122, 92), new(-122, -56), new(122, -56)];
        profilePics = [.. places.Select(place => Add(new ProfilePic(ui, server, side: places.Length == 2 ? 150 : 96).At(place)))];
    }

    public void Show()
    {
        // Sorting by id seats the same members alike whatever order the list has. An arrival can
        // move others: with b and d seated, c takes the second seat and d goes to the third.
        var members = room.Members.OrderBy(member => member.UserId, StringComparer.InvariantCulture).ToList();
        foreach (var (index, slot) in profilePics.Index())
        {
            // Null past the end of the list marks the seat as free; members beyond the last seat
            // are not shown.
            var member = members.ElementAtOrDefault(index);
            slot.Show(member, isHost: member is not null && member.Number == room.Host?.Number);
        }
    }

    private sealed class ProfilePic : Node
    {
        private readonly Node portrait;
        private readonly Node questionMark;
        private readonly DownloadProfilePic profileImage;
        private readonly Image crown;
        private readonly Label name;
        private readonly LocalizedText vacancy;
        /// <summary>
        /// Number of the member whose picture was last asked for, or null while the seat is free.
        /// </summary>
        private int? shownMember;

        public ProfilePic(Ui ui, ServerLink server, float side)
        {
            questionMark = Add(new Box(Theme.Track).Sized(side).With(new Label("?", Theme.Hero.In(Theme.OldGold)).Stretched()));
            portrait = Add(new Portrait(side, ui.UnknownAvatar));
            profileImage = portrait.Add(new DownloadProfilePic(server).Sized(side - 6));
            crown = Add(ui.Image("Props/Crown", 52, 39).At(-side * 0.4f, side * 0.42f));
            crown.Rotation = 38;
            var plate = Add(new Box(Theme.Plate).Sized(228, 34).At(0, (-side / 2) - 22));
            name = plate.Add(new Label("", Theme.Strong).Stretched(12, 1));
            vacancy = plate.Add(ui.Keyed("FreeSeat", Theme.Caption).Stretched(12, 1));
        }

        public void Show(RoomMember? member, bool isHost)
        {
            (name.Text, vacancy.Visible, crown.Visible) = (FriendsRoom.NameOf(member), member is null, isHost);
            (questionMark.Visible, portrait.Visible) = (member is null, member is not null);
            // Show runs at each refresh, so an unchanged occupant keeps the picture. On a change
            // the old one is cleared first, or the newcomer would wear it until the download ends.
            if (member?.Number != shownMember)
            {
                shownMember = member?.Number;
                profileImage.Clear();
                if (member is not null)
                {
                    profileImage.StartDownloading(member.SocialId());
                }
            }
        }
    }
}
