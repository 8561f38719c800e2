/*
 * Checks the preferences layer over a real temporary folder. PlayerPrefsManager turns typed
 * properties into texts and numbers in a PreferenceStore, which keeps them in a file of the
 * DataFolder. The tests hold all three, so they can plant or inspect raw values beneath the
 * manager, and Restarted reads the same folder afresh to show what has reached the disk.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class PlayerPrefsManagerTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly DataFolder folder;
    private readonly PreferenceStore store;
    private readonly PlayerPrefsManager prefs;

    public PlayerPrefsManagerTests()
    {
        // The order matters: the store needs the open folder, and the manager must share this very
        // store for raw values set by a test to reach it.
        folder = temp.Open();
        store = new PreferenceStore(folder);
        prefs = new PlayerPrefsManager(store, folder);
    }

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_fresh_install_reads_its_defaults_and_writes_nothing()
    {
        // Looks at all boolean properties by reflection, so a new flag that is true by default
        // fails this test until it is listed.
        var flagsSet = typeof(PlayerPrefsManager).GetProperties()
            .Where(property => property.PropertyType == typeof(bool) && property.GetValue(prefs) is true);
        Assert.Equal(
            "IsChatEnabled IsFirstTime IsMultiplayerClickedFirstTime IsMusicEnabled IsPushNotificationEnabled IsSoundEnabled",
            string.Join(' ', flagsSet.Select(property => property.Name).Order()));
        Assert.Equal(("", 0, "0", 1f), (prefs.PlayerInfoReference.Name, prefs.Coins, prefs.GamesData, prefs.MusicValue));
        Assert.False(folder.Exists(PreferenceStore.FileName));
    }

    [Fact]
    public void Flags_are_stored_as_words_and_the_login_type_as_its_number()
    {
        prefs.IsPlayerRegistered = true;
        prefs.LoginTypeStatus = LoginType.SOCIAL;
        // Spaces and capitals in a stored word are tolerated when it is read.
        store.SetString("isChatEnabled", " FALSE ");
        Assert.Equal(("True", 2), (store.GetString("PlayerRegistered"), store.GetInt("PlayerRegisteredAsApple")));
        Assert.False(prefs.IsChatEnabled);
    }

    [Fact]
    public void Only_a_stored_change_reaches_the_profile_and_logging_out_forgets_it()
    {
        prefs.UpdateProfile(profile => profile.Coins = 1200);
        // The reference is a detached copy: changes to it reach neither the manager nor the disk,
        // unlike those made through UpdateProfile.
        var copy = prefs.PlayerInfoReference;
        copy.Coins = 5;
        copy.DisposeCodeToList("CODE");

        Assert.Equal((1200, 1200), (prefs.Coins, Restarted().Coins));
        Assert.False(prefs.PlayerInfoReference.HasContains("CODE"));
        prefs.DeleteAll();
        Assert.Equal(0, prefs.Coins);
    }

    [Fact]
    public void Reading_the_coins_on_every_frame_allocates_nothing()
    {
        prefs.UpdateProfile(profile => profile.Coins = 3);
        var restarted = Restarted();
        // These two reads do the work that may allocate, such as decoding the profile, before the
        // measurement starts. With the 998 reads of the loop they make 1000, and 3000 coins in
        // total.
        var total = restarted.Coins + restarted.Coins;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 2; frame < 1000; frame++)
        {
            total += restarted.Coins;
        }

        Assert.Equal((0L, 3000), (GC.GetAllocatedBytesForCurrentThread() - before, total));
    }

    [Fact]
    public void Damaged_values_are_kept_aside_and_the_player_hears_only_about_the_profile()
    {
        string[] keys = ["player_info", "IsMusicEnabled", "VideoAdDecider"];
        Array.ForEach(keys, key => store.SetString(key, "garbage"));

        Assert.True(prefs.IsMusicEnabled);
        Assert.False(prefs.VideoAdDeciderReference.ShouldShowAd(AdPlacement.FromHelpScreen));
        // The flag and the advert data fell back to defaults silently. The damaged profile has not
        // been read yet, so there is nothing to report.
        Assert.Null(folder.TakeProblem());

        // The damaged profile counts as empty, so adding 100 gives 100.
        prefs.UpdateProfile(profile => profile.Coins += 100);
        Assert.Equal(StorageTrouble.ProfileDamaged, folder.TakeProblem()?.Trouble);
        Assert.Equal(100, prefs.Coins);
        // A problem is handed out once and then forgotten.
        Assert.Null(folder.TakeProblem());
        // Opens the folder anew, which shows that the unreadable originals were saved to disk
        // under their own keys and not overwritten.
        Assert.All(keys, key => Assert.Equal("garbage", new PreferenceStore(temp.Open()).GetString(key + ".damaged-1")));
    }

    [Theory]
    [InlineData(AdPlacement.SinglePlayerGameComplete, 0)]
    [InlineData(AdPlacement.FromSettingScreen, 3)]
    [InlineData(AdPlacement.MultiPlayerBettingGameComplete, 6)]
    public void An_advert_is_due_from_its_limit_until_a_reset_across_restarts(AdPlacement placement, int limit)
    {
        for (var cycle = 0; cycle < 2; cycle++)
        {
            for (var request = 0; request < limit; request++)
            {
                // A reset before the advert is due must not set back the count. With a limit of 3,
                // the first three questions are answered no despite these resets, and the fourth
                // yes. With a limit of 0 this loop is skipped and the advert is due at once.
                Restarted().VideoAdDeciderReference.ResetPlacementId(placement);
                Assert.False(Restarted().VideoAdDeciderReference.ShouldShowAd(placement));
            }

            Assert.True(Restarted().VideoAdDeciderReference.ShouldShowAd(placement));
            // Being due lasts: asking again does not use it up, only the reset below does.
            Assert.True(Restarted().VideoAdDeciderReference.ShouldShowAd(placement));
            Restarted().VideoAdDeciderReference.ResetPlacementId(placement);
        }
    }

    [Fact]
    public void Saved_user_data_comes_back_with_its_picture_if_it_has_one()
    {
        Assert.Null(UserData.Load(prefs, folder));
        // The uneven size of 3 by 2 lets the check below recognise the picture and notice swapped
        // sides.
        using var image = SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(3, 2));
        new UserData { Name = "आशा", UserImage = BitmapPicture.Decode("face", image.Encode().ToArray()) }.Save(prefs, folder);
        var saved = UserData.Load(Restarted(), folder)!;
        Assert.Equal(("आशा", new Vector2(3, 2)), (saved.Name, saved.UserImage!.Size));

        // Saving without a picture must also do away with the earlier one, or Ravi would appear
        // with the old face.
        new UserData { Name = "Ravi" }.Save(prefs, folder);
        Assert.Null(UserData.Load(prefs, folder)!.UserImage);
    }

    /// <summary>
    /// Shares nothing in memory with prefs, so it sees only what was written to the folder.
    /// </summary>
    private PlayerPrefsManager Restarted() => new(temp.Open());
}
