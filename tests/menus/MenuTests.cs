/*
 * Covers the main menu as a set of doors: which popup or scene each button opens, and where Esc or
 * the close button leads back to. Most tests click a path of names, let half a second pass so that
 * the popup can settle, and then ask what is shown and what can be clicked. Nested popups matter
 * here, because closing one must return to the layer beneath it and not to the bare menu. The
 * remaining tests cover the language choice, the links, the bonus countdown and an invalid avatar
 * index.
 */
using Dorvane.Menus;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData("ProfileButton", "FullProfile")]
    [InlineData("FreeCoinsButton", "DailyBonusPopUp")]
    [InlineData("SinglePlayerButton EarnFreeCoinsButton", "DailyBonusPopUp")]
    [InlineData("ReferenceCodeButton", "ReferralPopup")]
    [InlineData("HelpButton", "HelpScreen")]
    [InlineData("SettingsButton", "SettingsScreen")]
    [InlineData("BettingButton OnlineListTab", "BettingScreen")]
    [InlineData("MoreButton AboutButton", "AboutDialog")]
    [InlineData("MoreButton TournamentButton", "MessageBox")]
    public void A_button_opens_its_popup_and_Esc_leads_back_to_a_menu_without_a_banner(string buttons, string popup)
    {
        // With no coins, the single-player button leads to the shortage dialog, which is where
        // EarnFreeCoinsButton is found.
        using var device = TestDevice.Registered(coins: 0);
        Array.ForEach(buttons.Split(' '), device.Click);
        device.Run(seconds: 0.5);
        Assert.True(device.Shows(popup), device.ToString());

        device.Press(Key.Escape);
        device.Run(seconds: 0.5);
        // Esc must close the popup without bringing up the question about quitting, and no advert
        // may stay visible.
        Assert.False(device.Shows(popup) || device.App.Ads.isAdVisible || device.App.MessageBox.IsOpen);
    }

    [Theory]
    [InlineData("TournamentButton", "OkButton")]
    [InlineData("ComingSoonButton", "OkButton")]
    [InlineData("AboutButton", "AboutCloseButton")]
    [InlineData("QuitButton", "NoButton")]
    [InlineData("MenuLanguageButton", "LanguageCloseButton")]
    public void What_an_entry_of_More_opens_leads_back_to_More(string entry, string back)
    {
        using var device = TestDevice.Registered();
        device.Click("MoreButton");
        device.Click(entry);
        device.Run(seconds: 0.5);
        device.Click(back);
        device.Run(seconds: 0.5);
        // Being shown isn't enough: the entry must take a click again, so nothing may be left
        // lying over it.
        Assert.True(device.Shows("MorePopup") && device.CanClick(entry), device.ToString());
        // More still covers the menu, so the buttons behind it must stay out of reach.
        Assert.False(device.CanClick("MultiplayerButton"));
    }

    [Theory]
    [InlineData("ShopButton", Constants.StoreScreen, false)]
    [InlineData("PlusButton", Constants.StoreScreen, false)]
    [InlineData("TutorialButton", Constants.PlayScreen, true)]
    public void The_shop_and_the_tutorial_are_free_to_enter(string button, string scene, bool isTutorial)
    {
        // An empty purse proves that no coin check guards these buttons.
        using var device = TestDevice.Registered(coins: 0);
        device.Click(button);
        device.RunUntil(() => device.SceneName == scene, withinSeconds: 2);
        // Only the tutorial sets both flags, and a visit to the shop must leave them false.
        Assert.Equal((isTutorial, isTutorial), (device.App.PassData.SceneDatasInstance.IsTutorial, device.Prefs.IsTutorialPlayedOnce));
    }

    [Fact]
    public void Esc_asks_before_it_quits()
    {
        using var device = TestDevice.Registered();
        device.Press(Key.Escape);
        // The first Esc opens the question and the second takes it back, so the game keeps
        // running. The third asks anew, and Yes then quits.
        device.Press(Key.Escape);
        device.Run(seconds: 0.5);
        Assert.False(device.Machine.HasQuit || device.App.MessageBox.IsOpen);

        device.Press(Key.Escape);
        device.Click("YesButton");
        Assert.True(device.Machine.HasQuit);
    }

    [Fact]
    public void A_registered_player_can_change_the_language_or_think_better_of_it()
    {
        using var device = TestDevice.Registered();
        // Hindi is picked but the dialog is closed without OK, so the menu must be back in
        // English.
        Array.ForEach(["MoreButton", "MenuLanguageButton", "HindiToggle", "LanguageCloseButton"], device.Click);
        Assert.Equal("Level 1", device.Find<Label>("LevelText").Text);

        // More is still open beneath the language dialog, so this path starts one button later
        // than the first.
        Array.ForEach(["MenuLanguageButton", "HindiToggle", "LanguageOkButton"], device.Click);
        device.Run(seconds: 0.5);
        Assert.Equal("लेवल 1", device.Find<Label>("LevelText").Text);
        // A newcomer is asked for a name after the language. A registered player must not be.
        Assert.True(device.Prefs.ISHindiMode && !device.Shows("InputBox"));
    }

    [Theory]
    [InlineData("MoreGamesButton")]
    [InlineData("MoreAppsButton")]
    public void The_makers_listing_opens_in_the_browser(string button)
    {
        using var device = TestDevice.Registered(settings: new GameSettings { Links = { MoreGames = "https://games.example/" } });
        device.Click("MoreButton");
        device.Click(button);
        device.Run(seconds: 0.5);
        // Both buttons lead to the one address from the settings, and it must be opened exactly
        // once.
        Assert.Equal(["https://games.example/"], device.Machine.OpenedUrls);
    }

    [Fact]
    public void The_free_coins_button_counts_down_after_a_claim()
    {
        using var device = TestDevice.Registered();
        var button = device.Find<DockButton>("FreeCoinsButton");
        Assert.Equal("", button.Tag);
        device.Click(button);
        device.Click("ClaimButton");
        device.Run(seconds: 2.5);
        // An hour less 2.5 seconds is 00:59:57.5, and the half second is cut off.
        Assert.Equal("00:59:57", button.Tag);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void An_avatar_that_does_not_exist_shows_as_the_first(int index)
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.SelectedAvatarIndex = index);
        // An index below or above the range falls back to avatar 0, so a damaged setting still
        // gives a picture.
        Assert.Same(device.App.Pictures.Avatar(0), device.Find<Services.Portrait>().Picture);
    }
}
