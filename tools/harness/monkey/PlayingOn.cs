/*
 * Plays every unfinished match in the world to its end, and fails if one lasts too long. Each
 * round lists the devices still playing, gives each a turn and then runs the world for one glance.
 * TakeTurn follows the tutorial's guidance first, then closes what lies on top, and only then
 * plays.
 */
using Dorvane.Match;
using Dorvane.Menus;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Harness;

/// <summary>Sensible players take over. A table that has seized up still has a home button, so only this finds it.</summary>
internal static class PlayingOn
{
    /// <summary>
    /// In the world's seconds: 7200, or 14,400 glances of half a second.
    /// </summary>
    private const double LongestGame = 2 * 3600;
    private const double Glance = 0.5;

    public static void ToTheEnd(TestWorld world)
    {
        for (var glances = 0; world.Devices.Where(IsPlaying).ToList() is [_, ..] players; glances++)
        {
            if (glances * Glance > LongestGame)
            {
                Soak.Check(false, $"a game that is played on ends: {players[0]}");
            }

            // Asked again, because one player's turn may have ended the game for the next.
            foreach (var player in players.Where(IsPlaying))
            {
                // A monkey may have left the game minimised.
                player.Stage.SetBackground(false);
                TakeTurn(player);
            }

            world.Run(Glance);
        }
    }

    // Friends who are gathering may wait for each other as long as they like.
    private static bool IsPlaying(TestDevice device) =>
        device.IsAtTable && !device.Shown().Any(node => node is WinnerScreenManager or EndScreen or TutorialEnd or FriendsScreenController);

    private static void TakeTurn(TestDevice device)
    {
        var shown = device.Shown().ToList();
        var guided = shown.OfType<Control>().Where(control => control.Name is "TutorialStartButton" or "TutorialContinueButton")
            .Concat(shown.OfType<GuideMarker>().Select(marker => marker.Target).OfType<Control>());
        // The last node shown that answers to the back key is taken as the topmost.
        var top = shown.FindLast(node => node.BackKey is not null);
        var isBluff = device.Stage.Scenes.Current!.Children.OfType<BluffController>().Any();
        if (guided.FirstOrDefault(control => device.Reach(control) is not null) is { } next)
        {
            device.Click(next);
        }
        else if (top is Dialog and not PlaceScreen || top?.Lineage().Contains(device.Stage.Persistent) == true)
        {
            // PlaceScreen is a dialog too, but is left to TakeTurn.
            device.Press(Key.Escape);
        }
        else if (isBluff)
        {
            device.TakeBluffTurn();
        }
        else
        {
            device.TakeTurn();
        }
    }
}
