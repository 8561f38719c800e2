/*
 * Gets devices from the menu to a shared online table by clicks, and puts a match into text so
 * that devices can be compared. AddGuest makes a device, AtOnlineTable asks for a table and runs
 * until the device has a room, and Gather does both for each person in turn. Summary gives only
 * the IDs while players are still being seated, and the full state of each seat after that.
 */
using Dorvane.Match;
using Dorvane.Multiplayer;
using Dorvane.Rules;
using Dorvane.Scenes;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>Brings devices together at an online table.</summary>
public static class AtAnOnlineTable
{
    private static readonly string[] Names = ["Asha", "Ravi", "Aishwarya Srinivasan", "Tom"];

    extension(TestWorld world)
    {
        /// <summary>Seats so many people at one table, one after the other. The first is its master.</summary>
        public TestDevice[] Gather(int people, int seats, bool hindi = false, GameSettings? settings = null) =>
            [.. Enumerable.Range(0, people).Select(_ => world.AddGuest(hindi, settings).AtOnlineTable(seats))];

        // Names repeat after four devices: the fifth is Asha again.
        public TestDevice AddGuest(bool hindi = false, GameSettings? settings = null) => TestDevice.Registered(
            hindi: hindi,
            name: Names[world.Devices.Count % Names.Length],
            world: world,
            settings: settings,
            prepare: prefs => prefs.SelectedAvatarIndex = world.Devices.Count);
    }

    extension(TestDevice device)
    {
        // Throws when the current scene has no OnlineTable, so test IsAtTable first, as IsSeated
        // does.
        public OnlineSession Session => device.InScene<OnlineTable>().Session;

        public bool IsSeated => device.IsAtTable && device.Session.Room is not null;

        // Only clicks and does not wait. Any number but 2 takes the button for the larger table.
        public void AskForOnlineTable(int seats) => device.Click(seats == 2 ? "TwoPlayersButton" : "MultiplayerButton");

        public TestDevice AtOnlineTable(int seats)
        {
            device.AskForOnlineTable(seats);
            device.RunUntil(() => device.IsSeated);
            return device;
        }
    }

    /// <summary>Everything that all devices must agree on, in a form that does not depend on where a device sits.</summary>
    public static string Summary(this MatchState match) =>
        string.Join("\n", match.Seats.InOrderOfArrival.Select(seat => match.Phase == MatchPhase.Seating ? seat.ID : Summary(match, seat)));

    /// <summary>
    /// The turn is written as true or false for the seat, because a seat's index may differ between
    /// devices. Cards are listed in the order held, so the same hand in another order counts as a
    /// difference. Place, prize and xp stay blank until the final standings have a line for the
    /// player.
    /// </summary>
    private static string Summary(MatchState match, Character seat)
    {
        var player = match.Engine.Players[seat.IndexInList];
        var place = match.Standings.Final.FirstOrDefault(line => line.playerID == seat.ID);
        return $"{seat.ID} {match.Phase} turn {match.Tricks.Turn == seat.IndexInList} bid {player.Bid} won {player.TurnsWon} "
            + $"total {match.Scores.TenthsOf(seat.ID)} place {place?.winningRank} prize {place?.winCoins} xp {place?.winXp} "
            + $"holds {string.Join(",", player.ListOfCards.Select(card => card.UniqueNumber))}";
    }
}
