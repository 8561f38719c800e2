/*
 * Runs the real game from a copied installation that the tests can damage, and checks what the
 * player, the log and the exit code say. StartupHook is loaded into the game through environment
 * variables and points it at the copy. The constructor must set these before a test starts the
 * game.
 */
using System.Diagnostics;
using Dorvane.Desktop;
using Dorvane.State;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public sealed class FaultTests : IDisposable
{
    private readonly TempFolder installed = new();
    private readonly VirtualDesktop desktop = new();

    public FaultTests()
    {
        // Copied so that deleting an asset harms neither the test output nor other tests.
        ChildProcess.Run(new ProcessStartInfo("cp", ["-r", "assets", SettingsLoader.FileName, installed.Path])
        {
            WorkingDirectory = AppContext.BaseDirectory,
        });
        desktop.Variables["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        desktop.Variables[StartupHook.FolderVariable] = installed.Path;
        desktop.Register();
    }

    [Fact]
    public void A_fault_on_another_thread_or_in_a_scene_being_built_is_logged_and_told_and_the_game_goes_on()
    {
        var game = desktop.Start();
        game.WaitUntil(screen => screen.CanClick("ShopButton"));
        // The hook's thread polls for this file and throws once it appears.
        installed.Open().Write(StartupHook.Fuse, "");
        ReadAbout("planted on another thread");

        // Deleted while the game runs and before the shop is opened, so the fault strikes as that
        // scene is built.
        File.Delete(Path.Combine(installed.Path, "assets", "text", ShopCatalogue.FileName));
        game.Click("ShopButton");
        ReadAbout("Purchasable.xml is missing");

        game.Click("SettingsButton");
        Assert.Equal(new Ending(0, "", ""), game.Quit());

        void ReadAbout(string detail)
        {
            game.WaitForLog(detail);
            // The dialog stays general; the detail belongs in the log.
            Assert.False(game.WaitUntil(screen => screen.ShowsText("Something went wrong")).ShowsText(detail));
            game.Click("OkButton");
            game.WaitUntil(screen => !screen.ShowsText("Something went wrong"));
        }
    }

    [Fact]
    public void A_menu_that_cannot_be_built_ends_the_game_with_one_line_that_names_the_log()
    {
        File.Delete(Path.Combine(installed.Path, "assets", "art", "Props", "Gift.svg"));
        var game = desktop.Launch();
        var ending = game.Process.WaitForEnd();

        Assert.Equal(1, ending.ExitCode);
        Assert.Contains(game.Folder.PathOf(LogFile.Name), Assert.Single(ending.Errors.TrimEnd().Split('\n')));
        Assert.Contains("Gift.svg is missing", game.Log);
    }

    public void Dispose()
    {
        desktop.Dispose();
        installed.Dispose();
    }
}
