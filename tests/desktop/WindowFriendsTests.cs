using Dorvane.Desktop;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public sealed class WindowFriendsTests : IDisposable
{
    // However slow the machine is, no card is played for a person.
    private readonly VirtualDesktop desktop = new() { Variables = { ["DORVANE_Table__TurnSeconds"] = "600" } };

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

        Patience.Until(() => both.Any(game => IsAskedToPlay(game.Screen)), () => $"somebody leads\n{host}\n{friend}");
        var (leader, follower) = IsAskedToPlay(host.Screen) ? (host, friend) : (friend, host);
        PlayCard(leader);
        PlayCard(follower);

        Assert.All(both, game => game.WaitUntil(screen => TricksWon(screen).Sum() == 1));
        Assert.Equal(TricksWon(host.Screen), TricksWon(friend.Screen).Reverse());
    }

    private static bool IsCard(ReportedControl control) => control.Name.StartsWith("PlayerCards", StringComparison.Ordinal);

    private static bool IsAskedToPlay(ScreenReport screen) => screen.ShowsText("Your turn") && screen.Controls.Any(IsCard);

    private static void PlayCard(WindowedGame game)
    {
        game.Click(game.WaitUntil(IsAskedToPlay).Controls.Last(IsCard));
        game.Click("PlaceButton");
    }

    private static IEnumerable<int> TricksWon(ScreenReport screen) =>
        screen.Texts.Zip(screen.Texts.Skip(1)).Where(pair => pair.First == "Won").Select(pair => int.Parse(pair.Second));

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
