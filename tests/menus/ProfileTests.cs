/*
 * Drives the profile screens of a simulated device and checks the level bar, the win rates of the
 * two layouts, and renaming. A test starts its own registered device, clicks and types by control
 * name, then reads labels, fields or stored preferences back. Values collects label texts, so that
 * several can be compared at once. The screen has to be opened with ProfileButton first, except
 * where a test calls Show on the controller itself.
 */
using Dorvane.PlayerProfile;

namespace Dorvane.Tests;

public class ProfileTests
{
    /// <summary>
    /// With 30 points the player is at level 2 with the bar half full. At 10,000 points level and
    /// next level are both 12 and the bar is full, which is how the highest level looks.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "2", 0)]
    [InlineData(30, "2", "3", 0.5f)]
    [InlineData(10_000, "12", "12", 1)]
    public void The_bar_shows_the_way_to_the_next_level(int points, string level, string next, float filled)
    {
        using var device = TestDevice.Registered(prepare: prefs => prefs.UpdateProfile(profile => profile.PointsEarned = points));
        device.Click("ProfileButton");
        Assert.Equal([level, next], Values(device, "NowLevel", "NextLevel"));
        Assert.Equal(filled, device.Find<Box>("LevelProgress").FillAmount);
    }

    /// <summary>
    /// Two wins in three games are 66.67 percent. NORMAL rounds the online rate to a whole percent
    /// but still prints two decimals, 67.00, while BRIEF keeps 66.67. With no games played both
    /// must show zero instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(ProfileType.NORMAL, 2, 3, "66.67", "67.00")]
    [InlineData(ProfileType.NORMAL, 0, 0, "0.00", "0.00")]
    [InlineData(ProfileType.BRIEF, 2, 3, "66.67", "66.67")]
    [InlineData(ProfileType.BRIEF, 0, 0, "0", "0")]
    public void Layouts_differ_in_their_win_rates_and_in_renaming(ProfileType type, int won, int played, string single, string online)
    {
        using var device = TestDevice.Registered();
        // Single and online figures are made equal, so a difference between the two labels can
        // only come from the layout.
        var profile = new PlayerInfo("Ravi", played, won, 0, 0, 0, 0) { MultiPlayerGamesPlayed = played, MultiPlayerGamesWon = won };
        device.Find<PlayerProfileController>().Show(profile, type, picture: null);
        Assert.Equal([single, online], Values(device, "SingleRate", "OnlineRate"));
        Assert.Equal(type == ProfileType.NORMAL, device.Shows("ProfileNameButton"));
    }

    [Theory]
    [InlineData("EditNameButton", "ProfileNameField", "SaveNameButton")]
    [InlineData("ProfileNameButton", "NameInput", "NameOkButton")]
    public void Either_way_of_renaming_changes_the_name_everywhere(string start, string field, string save)
    {
        using var device = TestDevice.Registered();
        device.Click("ProfileButton");
        device.Click(start);
        // The spaces around the name must be trimmed before it is shown or stored.
        device.TypeInto(field, " Mia ");
        device.Click(save);
        Assert.Equal(("Mia", "Mia"), (device.Find<TextInput>("ProfileNameField").Text, device.Find<Label>("UserNameText").Text));

        // The name is stored twice, as UserName and inside the profile; the restart proves that
        // both copies were saved.
        device.Restart();
        Assert.Equal(("Mia", "Mia"), (device.Prefs.UserName, device.Prefs.PlayerInfoReference.Name));
    }

    /// <summary>
    /// Three spaces would pass a bare length check of 3, so the name has to be trimmed before it is
    /// measured.
    /// </summary>
    [Theory]
    [InlineData("   ", "cannot be empty")]
    [InlineData("Al", "at least 3")]
    public void A_name_that_is_too_short_is_refused_and_forgotten(string name, string complaint)
    {
        using var device = TestDevice.Registered();
        device.Click("ProfileButton");
        device.Click("EditNameButton");
        device.TypeInto("ProfileNameField", name);
        device.Press(Key.Enter);
        Assert.True(device.ShowsText(complaint) && device.Find<TextInput>("ProfileNameField").HasFocus);
        device.Run(seconds: 4.1);
        Assert.False(device.ShowsText(complaint));

        // Leaving with Escape drops the typed text, so the reopened field shows the registered
        // name again.
        device.Press(Key.Escape);
        device.Click("ProfileButton");
        Assert.Equal(("Asha", "Asha"), (device.Prefs.UserName, device.Find<TextInput>("ProfileNameField").Text));
    }

    private static string[] Values(TestDevice device, params string[] labels) => [.. labels.Select(name => device.Find<Label>(name).Text)];
}
