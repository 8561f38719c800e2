/*
 * Tests the screen where a host picks friends for a private table, with several devices sharing
 * one TestWorld. Members added to the world appear in the host's list, a challenge sent from a row
 * shows up on the friend's device, and the friend's answer comes back as a mark on that row.
 * Members have to be added before the host opens the table, or the list must be refreshed. The
 * helpers read the rows as a player would see them.
 */
using Dorvane.Menus;
using Dorvane.Scenes;
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class FriendsListTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no members carry over from one test to the
    /// next.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Friends_are_listed_by_name_in_either_language_and_the_search_narrows_them(bool hindi)
    {
        // Added out of order on purpose. The list must ignore case, as "dev" comes before "Mala",
        // and it puts the Hindi name last.
        Array.ForEach(["रवि", "Meera", "dev", "Mala"], name => world.AddMember(name));
        var host = world.AddMember("Asha", hindi: hindi).Hosting(seats: 4);
        Assert.Equal(["dev", "Mala", "Meera", "रवि"], Names(host));

        host.TypeInto("FriendSearchInput", "M");
        Assert.Equal(["Mala", "Meera"], Names(host));
        host.TypeInto("FriendSearchInput", "");
        Assert.Equal(4, Names(host).Count);
    }

    [Fact]
    public void A_player_without_friends_can_invite_some_and_finds_them_on_refreshing()
    {
        var host = world.AddMember("Asha").Hosting(seats: 2);
        Assert.True(host.ShowsText("Invite your friends to play with them."));
        host.Answer("OkButton");
        Assert.False(host.CanClick("FriendsPlayButton"));
        host.Click("InviteButton");
        host.Click("CloseShareButton");

        // Ravi joins after the list was loaded, so only the refresh can bring him in.
        world.AddMember("Ravi");
        host.Click("RefreshFriendsButton");
        world.Run(seconds: 1);
        Assert.Equal(["Ravi"], Names(host));
    }

    [Theory]
    [InlineData("declines", "Declined", false)]
    [InlineData("is short of coins", "Declined", false)]
    [InlineData("never answers", "No answer", true)]
    [InlineData("has notifications off", "Is not taking challenges", true)]
    public void A_challenge_holds_the_only_seat_until_it_comes_to_nothing(string friendWho, string mark, bool canBeAskedAgain)
    {
        // With 99 coins the friend is one short of the 100 needed and can only acknowledge with
        // OK, which the host sees as a refusal.
        var (friend, other) = (world.AddMember("Ravi", coins: friendWho == "is short of coins" ? 99 : 100), world.AddMember("Tom"));
        var setting = friendWho == "has notifications off" ? "0" : "1";
        friend.App.Api.Hit(new APIData { UserID = friend.Prefs.PlayerID, NotificationStatus = setting }, JsonType.UPDATE_NOTIFICATION);
        var host = world.AddMember("Asha").Hosting(seats: 2);

        host.ChallengeButtonOf(friend)!.Click();
        // A table of two has one seat besides the host's. While the first challenge is open, the
        // other friend's button can't be reached.
        Assert.Null(host.Reach(host.ChallengeButtonOf(other)!));
        if (mark == "Declined")
        {
            friend.Answer(friendWho == "declines" ? "NoButton" : "OkButton");
            host.Answer("OkButton");
        }

        // The extra second lets an unanswered challenge run out its full time before the mark is
        // expected.
        host.RunUntil(() => TextsOf(host.RowOf(friend)).Contains(mark), FriendChallenges.AnswerSeconds + 1);
        Assert.Equal(canBeAskedAgain, host.ChallengeButtonOf(friend) is not null);
        // Seating the other friend proves that the seat was released.
        host.Seat(other);
    }

    [Fact]
    public void A_refusal_stays_with_its_friend_as_rows_are_reused()
    {
        // Numbers 10 to 21 all have two digits, so sorting by name keeps them in numeric order and
        // friends[0] is the top row.
        var friends = Enumerable.Range(10, 12).Select(number => world.AddMember($"Friend {number}")).ToList();
        var host = world.AddMember("Asha").Hosting(seats: 4);
        host.Challenge(friends[0]);
        var list = host.Find<ScrollView>("FriendsList");
        // Scrolls the challenged friend out of view before the refusal arrives. The mark must not
        // appear on the row that now takes that place, and must be there on scrolling back.
        list.Offset = list.MaxOffset;
        friends[0].Answer("NoButton");
        host.Answer("OkButton");
        Assert.False(host.ShowsText("Declined"));

        list.Offset = 0;
        Assert.Contains("Declined", TextsOf(host.RowOf(friends[0])));
    }

    [Fact]
    public void Friends_picked_beforehand_are_challenged_as_far_as_there_are_seats()
    {
        TestDevice[] friends = [world.AddMember("Ravi"), world.AddMember("Tom")];
        var host = world.AddMember("Asha").Hosting(seats: 2);
        var picked = friends.Select(friend => new SelectedFriendData(null, friend.Prefs.UserName, friend.Prefs.PlayerSocialID)).ToList();
        host.Find<FriendsTable>().IntitializeSceneData(host.App.Account.PlayerPicture(), picked);
        world.Run(seconds: 10);
        // Two friends were picked for one free seat, so only the first is challenged.
        Assert.Equal([true, false], friends.Select(friend => friend.ShowsText("Asha has challenged you")));
    }

    [Fact]
    public void A_player_whose_login_has_ended_is_asked_to_log_in_again()
    {
        var player = world.AddMember("Asha");
        player.App.Account.ForgetTokens();
        player.Click("PlayWithFriendsButton");
        player.Click("SocialButton");
        Assert.NotNull(player.Find<SocialLoginForm>());
    }

    /// <summary>
    /// Sorts by height on the screen, top row first, so the result is the order the player sees.
    /// The first label of a row is the name.
    /// </summary>
    private static List<string> Names(TestDevice host) =>
        [.. host.Shown().OfType<SocialFriendData>().OrderByDescending(row => row.Position.Y).Select(row => TextsOf(row).First())];

    private static IEnumerable<string> TextsOf(Node row) => row.ShownSubtree().OfType<Label>().Select(label => label.Text);
}
