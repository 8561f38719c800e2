/*
 * Follows a player from the first start to a registered profile: language, name, avatar, starting
 * coins, and what the menu shows afterwards. The steps must be clicked in that order, since the
 * name box follows the confirmed language and the avatar buttons follow an accepted name. Restarts
 * separate what was merely shown from what was saved. Later tests prepare the preferences before
 * the device starts, to stand for installs with a past: coins already received, a saved picture,
 * or an upgrade that brings a new theme.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class FirstStartTests
{
    [Theory]
    [InlineData("EnglishToggle", "BoyButton", false, 0, "Level 1")]
    [InlineData("HindiToggle", "GirlButton", true, 1, "लेवल 1")]
    public void A_newcomer_becomes_a_guest_and_is_known_after_a_restart(string language, string face, bool hindi, int avatar, string level)
    {
        using var device = new TestDevice();
        device.Click(language);
        device.Click("LanguageOkButton");
        device.TypeInto("NameInput", "Meera");
        // Enter confirms the name here, where other tests click the button, so both ways are
        // covered.
        device.Press(Key.Enter);
        device.Click(face);
        device.Run(seconds: 1);
        AssertGreeted();

        device.Restart();
        // The same greeting is checked again after the restart, this time from saved data alone.
        AssertGreeted();
        var prefs = device.Prefs;
        Assert.Equal((LoginType.GUEST, "Meera", hindi), (prefs.LoginTypeStatus, prefs.PlayerInfoReference.Name, prefs.ISHindiMode));
        // A guest's id is "Guest-", at least one digit, then at least one character that is
        // neither a space nor a colon.
        Assert.Matches(@"^Guest-\d+[^ :]+$", prefs.PlayerID);
        Assert.True(prefs.TimeToShowTutorialFirstTimeImplicitly);
        Assert.True(File.Exists(Path.Combine(device.DataPath, ShopCatalogue.FileName)));

        void AssertGreeted()
        {
            string[] labels = ["UserNameText", "LevelText", "CoinsText"];
            Assert.Equal(["Meera", level, "200"], labels.Select(name => device.Find<Label>(name).Text));
            Assert.Same(device.App.Pictures.Avatar(avatar), device.Find<Services.Portrait>().Picture);
            Assert.True(device.CanClick("SinglePlayerButton") && device.CanClick("ReferenceCodeButton"));
        }
    }

    [Fact]
    public void A_language_shows_at_once_but_is_kept_only_when_confirmed()
    {
        using var device = new TestDevice();
        device.Click("HindiToggle");
        Assert.True(device.App.Loading.Visible);
        device.Run(seconds: 0.5);
        Assert.True(device.ShowsText("अपनी भाषा चुनें") && !device.App.Loading.Visible);

        // The language was never confirmed with the OK button, so the restart must ask again in
        // English.
        device.Restart();
        Assert.True(device.ShowsText("Choose your language"));
    }

    [Fact]
    public void A_newcomer_who_backs_out_stays_unregistered_and_is_asked_again_at_the_gate()
    {
        using var device = new TestDevice();
        device.Click("LanguageOkButton");
        device.Click("NameOkButton");
        Assert.True(device.Shows("NameError") && !device.Shows("BoyButton"));
        device.TypeInto("NameInput", "Ravi");
        device.Click("NameOkButton");
        // The avatar buttons can't be clicked the instant the name is accepted, otherwise the
        // second click of a double click on OK could land on one.
        Assert.False(device.CanClick("BoyButton"), "A double click must not pick an avatar.");
        device.Press(Key.Escape);
        device.Click("SinglePlayerButton");
        Assert.True(device.ShowsText("Registration Required"));
        // Backing out at the avatar step must leave nothing behind, neither the name typed a
        // moment ago nor any starting coins.
        Assert.Equal((false, "", 0), (device.Prefs.IsPlayerRegistered, device.Prefs.UserName, device.Prefs.Coins));

        // From the gate the player goes through name and avatar again as a guest, and the same
        // button then leads to the table.
        device.Click("YesButton");
        device.Click("GuestButton");
        device.TypeInto("NameInput", "Ravi");
        device.Click("NameOkButton");
        device.Click("BoyButton");
        device.Click("SinglePlayerButton");
        device.RunUntilScene(Constants.PlayScreen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_name_is_refused_and_the_player_types_on_at_once(string blank)
    {
        using var device = new TestDevice();
        device.Click("LanguageOkButton");
        device.TypeInto("NameInput", blank);
        device.Click("NameOkButton");
        Assert.True(device.Shows("NameError") && !device.Shows("BoyButton"));

        // Typed straight to the keyboard without clicking the field, so this works only if the
        // refusal left the focus there. The spaces around the name must be trimmed: "  Meera " is
        // stored as "Meera".
        device.Stage.Keyboard.Type("  Meera ");
        device.Press(Key.Enter);
        device.Run(seconds: 0.5);
        device.Click("GirlButton");
        Assert.Equal(("Meera", true), (device.Prefs.UserName, device.Prefs.IsPlayerRegistered));
    }

    [Theory]
    [InlineData(false, 230)]
    [InlineData(true, 30)]
    public void The_starting_coins_come_once_per_install_and_on_top_of_those_earned_before(bool wereReceived, int coins)
    {
        // The player is unregistered but holds 30 coins. If the starting 200 weren't received
        // before they are added, giving 230, and otherwise the purse stays at 30.
        using var device = TestDevice.Registered(
            coins: 30, prepare: prefs => (prefs.IsPlayerRegistered, prefs.IsGuestCoinsReceived) = (false, wereReceived));
        device.Click("LanguageOkButton");
        device.TypeInto("NameInput", "Again");
        device.Click("NameOkButton");
        device.Click("BoyButton");
        Assert.Equal((true, coins), (device.Prefs.IsPlayerRegistered, device.Prefs.Coins));
    }

    /// <summary>
    /// A null avatar means that the saved picture is expected. A custom picture that was chosen but
    /// has no file falls back to the selected avatar, a saved file that wasn't chosen is ignored,
    /// and index -1 shows avatar 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, null)]
    [InlineData(true, 1, false, 1)]
    [InlineData(false, 1, true, 1)]
    [InlineData(false, -1, false, 0)]
    public void The_menu_shows_a_saved_picture_that_is_chosen_and_otherwise_an_avatar(bool isCustom, int index, bool isSaved, int? avatar)
    {
        using var device = TestDevice.Registered(prepare: prefs => (prefs.IsCustomImage, prefs.SelectedAvatarIndex) = (isCustom, index));
        if (isSaved)
        {
            // Avatar 3 serves as the saved picture because no case expects that avatar, so a
            // mix-up would be noticed.
            device.App.PictureFiles.SaveTextureToFile(device.App.Pictures.Avatar(3), Services.SaveLoadTexture.UserProfilePic);
        }

        device.Restart();
        var shown = device.Find<Services.Portrait>().Picture;
        // A picture loaded from the file is recognised by its type, as it's a different object
        // from the avatars held in Pictures.
        Assert.True(avatar is { } expected ? shown == device.App.Pictures.Avatar(expected) : shown is BitmapPicture);
    }

    [Fact]
    public void Only_an_upgraded_install_hears_of_the_new_theme_and_only_once()
    {
        using var fresh = new TestDevice();
        // Marks an install that has been run before, with a card and a theme chosen. Both choices
        // must be back at 0 once the notice has been confirmed.
        using var upgraded = new TestDevice(world: fresh.World, prepare: prefs =>
            (prefs.IsFirstTime, prefs.IsPlayerRegistered, prefs.SelectedCardIndex, prefs.SelectedThemeIndex) = (false, true, 2, 3));
        upgraded.Run(seconds: 1);
        Assert.Equal((false, true), (fresh.ShowsText("New Theme"), upgraded.ShowsText("New Theme")));
        upgraded.Click("OkButton");
        Assert.Equal((0, 0), (upgraded.Prefs.SelectedCardIndex, upgraded.Prefs.SelectedThemeIndex));

        upgraded.Restart();
        upgraded.Run(seconds: 2);
        Assert.False(upgraded.ShowsText("New Theme"));
    }
}
