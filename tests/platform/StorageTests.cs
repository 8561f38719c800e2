/*
 * Checks that preferences survive restarts, interrupted writes, damaged files and a disk that
 * refuses. A restart is played by opening a second store on the same temporary folder, and trouble
 * is read from the folder with TakeProblem. xUnit makes a new instance for each case, so each
 * starts with an empty folder of its own.
 */
using System.Text;

namespace Dorvane.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder temp = new();

    private string StoreFile => Path.Combine(temp.Path, PreferenceStore.FileName);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_a_write_that_was_cut_off()
    {
        var store = new PreferenceStore(temp.Open());
        store.SetString("name", "आशा \"A\"");
        store.SetInt("coins", int.MinValue);
        store.SetFloat("volume", 0.1f);
        store.SetFloat("whole", 2);
        // A half-written file beside the finished one stands for a write that was cut off. Its
        // coins differ from the stored ones, so reading it by mistake would show.
        File.WriteAllText(StoreFile + ".new", "{\"coins\": 1");

        var again = new PreferenceStore(temp.Open());
        Assert.Equal(("आशा \"A\"", int.MinValue), (again.GetString("name"), again.GetInt("coins")));
        // A whole float must come back as a float, and asking for text as a number gives the
        // fallback, 7.
        Assert.Equal((0.1f, 2f, 7), (again.GetFloat("volume"), again.GetFloat("whole"), again.GetInt("name", 7)));
    }

    [Fact]
    public void Changes_made_together_reach_the_disk_together()
    {
        var store = new PreferenceStore(temp.Open());
        store.Together(() =>
        {
            store.SetInt("coins", 0);
            // This holds because the folder starts empty: a first change written at once would
            // have made the file.
            Assert.False(File.Exists(StoreFile));
            store.SetInt("owned", 1);
        });
        Assert.Equal(1, new PreferenceStore(temp.Open()).GetInt("owned"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    [InlineData("{\"\u00ff\": 1}")]
    public void A_damaged_file_is_kept_each_time_and_reported(string damage)
    {
        // The second round must get a number of its own and leave the first damaged copy alone.
        foreach (var count in new[] { 1, 2 })
        {
            File.WriteAllText(StoreFile, damage, Encoding.Latin1);
            var folder = temp.Open();
            new PreferenceStore(folder).SetInt("coins", 5);
            Assert.Equal(StorageTrouble.Damaged, folder.TakeProblem()?.Trouble);
            Assert.Equal(damage, File.ReadAllText($"{StoreFile}.damaged-{count}", Encoding.Latin1));
        }
    }

    [Fact]
    public void A_file_that_cannot_be_deleted_is_reported()
    {
        var folder = temp.Open();
        // A folder under the file's name makes the deletion fail without any need to change access
        // rights.
        Directory.CreateDirectory(folder.PathOf("picture.png"));
        folder.Delete("picture.png");
        Assert.Equal(StorageTrouble.WriteFailed, folder.TakeProblem()?.Trouble);
    }

    [Fact]
    public void The_player_is_told_of_a_failed_write_and_the_next_one_makes_it_good()
    {
        using var device = TestDevice.Registered();
        // The store writes to this name first, so a folder there makes the write fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(device.DataPath, PreferenceStore.FileName + ".new"));
        device.Prefs.UserName = "Ravi";
        device.Run(seconds: 1);
        Assert.True(device.ShowsText("could not be saved"));

        obstacle.Delete();
        // Changing another preference must also save the name that failed to reach the disk
        // before.
        device.Prefs.IsChatEnabled = false;
        device.Restart();
        Assert.Equal("Ravi", device.Prefs.UserName);
    }
}
