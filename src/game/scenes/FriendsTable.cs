using Dorvane.Match;
using Dorvane.Menus;
using Dorvane.Multiplayer;

namespace Dorvane.Scenes;

/// <summary>What an online table adds for a game with friends: the private room, the friends screen and the status line.</summary>
public sealed class FriendsTable : Node
{
    private readonly App app;
    private readonly TableParts table;

    public FriendsTable(App app, TableParts table, OnlineSession session, Departure departure) : base("FriendsTable")
    {
        (this.app, this.table) = (app, table);
        var room = Add(new FriendsRoom(session, departure, table));
        var challenges = Add(new FriendChallenges(room, app.Api, app.Prefs, app.Notifications.ChallengeDeclined));
        var social = Add(new SocialHolder(app.Social, app.Server));
        var screen = new FriendsScreenController(app.Ui, room, challenges, social, app.Server, app.MessageBox);

        // Above the match intro and the coins, and below the dialogs.
        var layer = new Node("Friends").Stretched().With(screen, new StatusController(app.Ui, room));
        table.View.AddBehind(table.View.ScoreBoard, layer);

        room.Changed += () => challenges.SendNotifications(table.HandOff.ListOfSelectedFriends);
        screen.BackPressed += OnBackButtonClicked;
        screen.InvitePressed += OnSocialInviteButtonClicked;
    }

    /// <summary>Leaves for a new table of this player's own, on the same terms, that challenges these friends as it opens.</summary>
    public void IntitializeSceneData(Picture picture, List<SelectedFriendData> friends) => table.Exit.LeaveFor(() =>
    {
        var handOff = table.HandOff;
        (handOff.PlayerSprite, handOff.PlayerName, handOff.ListOfSelectedFriends) = (picture, app.Prefs.UserName, friends);
        (handOff.IsChallenged, handOff.RoomName) = (false, null);
        app.Screens.Set(GameScreen.SOCIAL_GAMEPLAY_SCREEN, GameScreen.SOCIAL_SCREEN);
        Stage.Scenes.Load(Constants.PlayScreen);
    });

    private void OnBackButtonClicked()
    {
        app.Screens.Set(GameScreen.SOCIAL_SCREEN, GameScreen.SOCIAL_GAMEPLAY_SCREEN);
        table.Exit.GotoHome();
    }

    private void OnSocialInviteButtonClicked() => app.Share.Show(
        app.Texts.GetLocalizedValue("InviteFriends"),
        app.Texts.InUnicode("InviteFriendsSubject"),
        app.Texts.InUnicode("InviteFriendsText") + app.Links.Addresses.StorePage);
}
