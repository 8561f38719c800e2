/*
 * Takes two real windows from the first start through login, a challenge and bidding to the first
 * trick. LogIn brings each window to the same point, and the test then acts as both players. Each
 * click relies on the screen that the one before it opened, so the order is part of the test.
 */
namespace Dorvane.Tests;

[Trait("Category", "Window")]
public sealed class WindowFriendsTests : IDisposable
{
    private readonly VirtualDesktop desktop = VirtualDesktop.Unhurried();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Two_windows_log_in_and_a_challenge_leads_them_to_the_first_trick()
    {
        var (host, friend) = (LogIn("Asha", "GirlButton"), LogIn("Ravi", "BoyButton"));
        WindowedGame[] both = [host, friend];
        host.Click("PlayWithFriendsButton");
        host.Click("TwoFriendsButton");
        host.Click("ChallengeButton");
        friend.Click("YesButton");
        foreach (var game in both)
        {
            game.Click("BidButton");
        }

        // Either player may be the one to lead, so the roles are read from the screens.
        Patience.Until(() => both.Any(game => game.Screen.IsAskedToPlay), () => $"somebody leads\n{host}\n{friend}");
        var (leader, follower) = host.Screen.IsAskedToPlay ? (host, friend) : (friend, host);
        leader.PlayCard();
        follower.PlayCard();

        Assert.All(both, game => game.WaitUntil(screen => screen.NumbersUnder("Won").Sum() == 1));
        // The two screens list the players' counts in opposite orders.
        Assert.Equal(host.Screen.NumbersUnder("Won"), friend.Screen.NumbersUnder("Won").Reverse());
    }

    /// <summary>
    /// Uses a name, avatar and shared passphrase on a fresh start, where language comes first.
    /// </summary>
    private WindowedGame LogIn(string name, string avatarButton)
    {
        var game = desktop.Start(name);
        game.Click("EnglishToggle");
        game.Click("LanguageOkButton");
        game.TypeInto("NameInput", name);
        game.Press("Return");
        game.Click(avatarButton);
        game.Click("PlayWithFriendsButton");
        game.Click("SocialButton");
        game.TypeInto("PassphraseField", Logins.Passphrase);
        game.Click("SubmitLoginButton");
        game.Click("OkButton");

        // The first login leads to the tutorial.
        game.Click("TutorialLeaveButton");
        return game;
    }
}
