/*
 * Plays the exchange of referral codes between simulated devices, from copying a code to the coins
 * paid for it. Two devices must share one TestWorld for a code from one to be known to the other,
 * and running the world advances both. Redeem takes a device from the menu to the answer to a
 * code.
 */
namespace Dorvane.Tests;

public class ReferralTests
{
    [Fact]
    public void A_code_pays_both_players_once()
    {
        using var world = new TestWorld();
        var owner = TestDevice.Registered(coins: 100, name: "Ravi", world: world).LoggedIn();
        owner.Click("ReferenceCodeButton");
        owner.Click("CopyCodeButton");
        // Copying has put the code on the clipboard, which is read here as Machine.Text.
        var code = owner.Machine.Text;
        owner.Click("ShareCodeButton");
        Assert.True(owner.ShowsText($"Don't forget to use my {code} code to earn free coins."));

        // The name that the guest chose, letters outside ASCII included, reaches the owner.
        var guest = TestDevice.Registered(coins: 200, name: "मोहन Das", world: world);
        Redeem(guest, code, answer: "Code Redeemed");
        owner.RunUntil(() => owner.ShowsText("successfully used by मोहन Das"), withinSeconds: 3);
        guest.Restart();
        // The second try comes after a restart and in lower case, so neither may make the code
        // count as new.
        Redeem(guest, code.ToLowerInvariant(), answer: "Already Used!");
        // The extra time and the owner's restart give a second payment the chance to show up in
        // the totals.
        world.Run(seconds: 10);
        owner.Restart();
        world.Run(seconds: 10);
        // Each side gains 500 exactly once: 100 becomes 600 and 200 becomes 700.
        Assert.Equal((600, 700), (owner.Prefs.Coins, guest.Prefs.Coins));
    }

    [Fact]
    public void Only_ten_characters_that_are_not_the_own_code_can_be_sent()
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.UpdateProfile(profile => profile.ReferenceCode = "MYOWNCODE2"));
        device.Click("ReferenceCodeButton");
        // Where keeps the inputs that enable the button. Nothing, nine and eleven characters fail,
        // as does the own code in lower case; ten characters padded with spaces pass, since the
        // padding is not counted.
        Assert.Equal([" ABCDEFGHIJ "], ((string[])["", "ABCDEFGHI", "ABCDEFGHIJK", "myowncode2", " ABCDEFGHIJ "]).Where(code =>
        {
            device.TypeInto("CodeField", code);
            return device.CanClick("RedeemButton");
        }));
    }

    [Fact]
    public void An_unknown_code_pays_nothing_and_a_guest_is_offered_the_login()
    {
        using var device = TestDevice.Registered(coins: 200);
        Redeem(device, "NOSUCHCODE", answer: "Redeem Failed");
        // A refused code must not be recorded in the profile as used.
        Assert.Equal((200, false), (device.Prefs.Coins, device.Prefs.PlayerInfoReference.HasContains("NOSUCHCODE")));
        device.Click("OkButton");
        device.Click("ReferralLoginButton");
        Assert.True(device.Shows("SocialLoginForm"));
    }

    private static void Redeem(TestDevice device, string code, string answer)
    {
        device.Click("ReferenceCodeButton");
        device.TypeInto("CodeField", code);
        device.Click("RedeemButton");
        device.RunUntil(() => device.ShowsText(answer));
    }
}
