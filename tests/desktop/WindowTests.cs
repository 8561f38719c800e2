/*
 * Runs the game as a process on a virtual desktop and works it from outside, with mouse, keys,
 * window commands and signals. Whatever a test needs beforehand, such as stored files, environment
 * variables or a registered player, is put on the desktop before Start. Since the game answers in
 * its own time, the tests then wait for a screen report or a log line instead of assuming that an
 * action has already taken effect. Results are read from those reports, from screenshots, from the
 * log, or from files that the game or its helper programs write.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dorvane.Tests;

[Trait("Category", "Window")]
public class WindowTests
{
    [Theory]
    [InlineData(true, "OpenGL")]
    [InlineData(false, "raster")]
    public void A_player_reads_about_damaged_preferences_and_clicks_OK_in_a_resized_window(bool hasOpenGl, string drawnWith)
    {
        using var desktop = new VirtualDesktop(hasOpenGl);
        // The text is broken off, so it cannot be parsed as JSON. The message that the test waits
        // for names the numbered copy, preferences.json.damaged-1.
        desktop.Folder().Write("preferences.json", "{ torn");
        var game = desktop.Start();
        game.WaitForLog($"drawn with {drawnWith}");
        game.WaitUntil(screen => screen.ShowsText("preferences.json.damaged-1"));

        game.Resize(900, 800);
        // The button's position is read after the resize and once the screen is still, because
        // coordinates from the earlier layout would point somewhere else.
        var ok = game.WaitUntilStill().Controls.Single(control => control.Name == "OkButton");
        using (var picture = game.Screenshot())
        {
            Assert.True(IsGold(picture.GetPixel(ok.X - 45, ok.Y)), "The button is drawn where it can be clicked.");
            // This point is half way across the 900 by 800 window and 20 pixels above its bottom
            // edge. Black there would mean that the enlarged area was not painted.
            Assert.NotEqual(SKColors.Black, picture.GetPixel(450, 780));
        }

        game.Click("OkButton");
        game.WaitUntil(screen => !screen.ShowsText("preferences.json.damaged-1"));
        Assert.Equal(new Ending(0, "", ""), game.Quit());

        // Ranges leave room for shading: (220, 170, 60) counts as gold, while white fails because
        // its blue is 255.
        static bool IsGold(SKColor colour) => colour is { Red: > 200, Green: > 140, Blue: < 130 };
    }

    [Fact]
    public void Nothing_is_drawn_while_still_or_minimised_and_the_picture_returns_with_the_window()
    {
        using var desktop = new VirtualDesktop();
        desktop.Folder().Write("preferences.json", "{ torn");
        var game = desktop.Start();
        game.WaitUntil(screen => screen.CanClick("OkButton"));
        // Frames still being drawn for the opening would spoil the count that is compared later,
        // so the picture must first have come to rest.
        game.WaitUntilStill(reports: 10);

        // The game goes on, and its picture changes: the box closes.
        game.Minimise();
        var minimised = game.Screen;
        // The key is addressed to the window by its id, as a minimised window cannot be clicked.
        game.Xdotool("key", "--window", game.WindowId, "Escape");
        // The report shows the box gone while the frame count is unchanged: the game handled the
        // key without drawing.
        Assert.Equal(minimised.Frames, game.WaitUntil(screen => !screen.ShowsText("damaged-1")).Frames);

        game.Restore();
        game.WaitUntil(screen => screen.Frames > minimised.Frames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_was_shown_piece_by_piece_is_the_picture_that_an_uncovered_window_gets(bool hasOpenGl)
    {
        using var desktop = new VirtualDesktop(hasOpenGl);
        desktop.Register();
        var game = desktop.Start();
        game.Click("ShopButton");
        game.WaitUntil(screen => screen.Scene == State.Constants.StoreScreen);
        game.Resize(1001, 700);
        foreach (var control in game.Screen.Controls)
        {
            // Passing over the controls makes the game redraw them in pieces. The short sleep
            // gives it time to show one before the pointer moves to the next.
            game.Xdotool("mousemove", "--window", game.WindowId, control.X, control.Y, "sleep", 0.03);
        }

        // The pointer is parked in the corner so that no control is left highlighted in one
        // picture and plain in the other.
        game.Xdotool("mousemove", "--window", game.WindowId, 1, 1);
        game.WaitUntilStill();
        using var pieced = game.Screenshot();
        // Minimising and restoring makes the game paint the window afresh, which gives the picture
        // to compare with.
        game.Minimise();
        game.Restore();
        game.WaitUntilStill();
        using var whole = game.Screenshot();
        // Counting the differing bytes lets a failure tell how far the pictures are apart.
        Assert.Equal(0, pieced.Bytes.Zip(whole.Bytes).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_newcomer_types_and_pastes_a_name_and_is_greeted_by_it_after_a_restart()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Start();
        game.Click("LanguageOkButton");
        game.TypeInto("NameInput", "Zara");
        // Two steps left with shift select "ra", which is copied and pasted at the end: "Zara"
        // becomes "Zarara", and BackSpace leaves "Zarar".
        game.Press("shift+Left", "shift+Left", "ctrl+c", "End", "ctrl+v", "BackSpace", "Return");
        game.Click("GirlButton");
        game.WaitUntil(screen => screen.CanClick("SinglePlayerButton"));
        game.Quit();

        desktop.Start().WaitUntil(screen => screen.Texts.Contains("Zarar"));
    }

    [Fact]
    public void On_a_dense_screen_a_player_rolls_the_help_leaves_it_by_Esc_and_writes_to_support()
    {
        using var desktop = new VirtualDesktop();
        var programs = desktop.Folder("programs");
        // This script stands in for the system's opener and writes the address it is given to a
        // file, where the test can read it.
        programs.Write("xdg-open", $"#!/bin/sh\necho \"$1\" > '{programs.PathOf("opened")}'\n");
        ChildProcess.Run(new ProcessStartInfo("chmod", ["+x", programs.PathOf("xdg-open")]));
        // The folder comes first in the search path so that the script is found before an
        // installed xdg-open; the rest stays for other programs.
        desktop.Variables["PATH"] = $"{programs.Location}:{Environment.GetEnvironmentVariable("PATH")}";
        desktop.Variables["SDL_VIDEO_X11_SCALING_FACTOR"] = "2";
        desktop.Variables["DORVANE_Links__SupportMail"] = "help@example.org";
        var game = desktop.Start();
        game.Click("LanguageOkButton");
        game.TypeInto("NameInput", "Zara");
        game.Press("Return");
        game.Click("GirlButton");

        game.Click("HelpButton");
        game.Click("FaqButton");
        var page = game.WaitUntil(screen => screen.CanClick("HelpPage")).Controls.Single(control => control.Name == "HelpPage");
        game.WaitUntilStill();
        var unrolled = PagePixels();
        game.Wheel(page, notches: -2);
        // The wheel's effect is drawn some time later, so fresh screenshots are compared until one
        // differs.
        Patience.Until(() => !PagePixels().SequenceEqual(unrolled), () => $"the page moves\n{game}");
        game.PressEscape();
        game.WaitUntil(screen => screen.CanClick("FaqButton"));
        game.PressEscape();

        game.Click("SettingsButton");
        game.Click("ContactButton");
        // ReadText may give null while there is no file; the comparison with true then fails and
        // the wait goes on.
        Patience.Until(() => programs.ReadText("opened")?.StartsWith("mailto:help@example.org?subject=") == true, () => $"a mail\n{game}");

        SKColor[] PagePixels()
        {
            using var picture = game.Screenshot();
            Assert.True(picture.Width > 1280, "The window takes the desktop's scale.");
            // The 800 samples run from 400 left of the reported point to 399 right of it. The
            // remainder shifts them by up to 39 rows up or down, so they cross lines of text
            // instead of following one gap.
            return [.. Enumerable.Range(-400, 800).Select(x => picture.GetPixel(page.X + x, page.Y + (x % 40)))];
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_ends_in_order_also_without_a_sound_device(string signal)
    {
        using var desktop = new VirtualDesktop { Variables = { ["SDL_AUDIO_DRIVER"] = "none" } };
        var game = desktop.Start();
        game.WaitForLog("Playing without sound");

        Assert.Equal(new Ending(0, "", ""), game.Quit(signal));
        Assert.Contains("Ended in order", game.Log);
    }

    [Fact]
    public void The_menu_music_reaches_the_sound_device()
    {
        using var desktop = new VirtualDesktop();
        var recording = desktop.Folder("recording");
        // SDL's disk driver writes the samples to a file instead of playing them.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.PathOf("sound.raw");
        var game = desktop.Start();

        // More than is decoded ahead, so the stream has been refilled.
        Patience.Until(() => AudibleSamples() > 2 * 44_100 * 2, () => $"two seconds of music\n{game}");

        // Zero samples are silence and do not count. Two seconds at 44,100 samples on two channels
        // make the 176,400 that the wait asks for.
        int AudibleSamples() => MemoryMarshal.Cast<byte, short>(recording.Read("sound.raw")).ToArray().Count(sample => sample != 0);
    }

    [Fact]
    public void The_second_game_takes_over_the_server_when_the_first_is_killed()
    {
        using var desktop = new VirtualDesktop();
        var first = desktop.Start("first");
        first.WaitForLog("Hosting the server");
        var second = desktop.Start("second");
        Assert.DoesNotContain("Hosting the server", second.Log);

        // Killing gives the first game no chance to hand over, so the second has to notice the
        // loss by itself.
        first.Process.Kill();
        second.WaitForLog($"Hosting the server at {desktop.Server.OriginalString}");
    }
}
