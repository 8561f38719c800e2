/*
 * Launches the game in conditions it must refuse and checks that it ends by itself with one
 * helpful line. Most of the tests go through AssertRefused, while the help test expects success.
 * Variables and files have to be set up before the launch, since the process reads them as it
 * starts.
 */
namespace Dorvane.Tests;

[Trait("Category", "Window")]
public sealed class RefusedStartTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--server", "--server needs a value")]
    [InlineData("--server ftp://host", "'Server' must be")]
    [InlineData("--data-dir /dev/null/game", "cannot use the data folder")]
    public void A_bad_flag_is_named(string flags, string complaint) => AssertRefused(complaint, flags.Split(' '));

    [Theory]
    [InlineData(null)]
    [InlineData(":9999")]
    public void Without_a_display_there_is_no_game(string? display)
    {
        desktop.Variables["DISPLAY"] = display;
        AssertRefused("no display");
    }

    [Fact]
    public void A_broken_settings_file_is_named()
    {
        desktop.Folder().Write("settings.json", "{ \"Table\": ");
        AssertRefused(desktop.Folder().PathOf("settings.json"));
    }

    [Fact]
    public void A_data_folder_takes_one_copy_at_a_time_and_is_free_again_after_a_kill()
    {
        var first = desktop.Start();
        AssertRefused("another copy is already running");

        // A kill leaves no chance to tidy up, so the hold on the folder must end with the process.
        first.Process.Kill();
        desktop.Start();
    }

    [Fact]
    public void Help_needs_no_display()
    {
        desktop.Variables["DISPLAY"] = null;
        var ending = desktop.Launch(flags: "--help").Process.WaitForEnd();
        Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
        Assert.Contains("--data-dir DIR", ending.Output);
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>
    /// Exit codes 1 and 2 both count as a refusal. Assert.Single also rejects a stack trace, which
    /// would take several lines.
    /// </summary>
    private void AssertRefused(string complaint, params string[] flags)
    {
        var ending = desktop.Launch(flags: flags).Process.WaitForEnd();
        Assert.InRange(ending.ExitCode, 1, 2);
        Assert.Contains(complaint, Assert.Single(ending.Errors.TrimEnd().Split('\n')));
    }
}
