using System.Globalization;
using Dorvane.PlayerProfile;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.Match;

/// <summary>Makes the seat records of this device's person and of computer players.</summary>
public sealed class Seating(PlayerPrefsManager prefs, ResourceManager pictures, BotProfiles bots, TimeProvider time, Random random)
{
    private const string ComputerMark = "Bot-";

    private int computersMade;

    public static bool IsComputerId(string playerId) => playerId.Contains(ComputerMark, StringComparison.Ordinal);

    /// <summary>A profile's level follows from its points, so another player's level is shown by giving it the points.</summary>
    public static void ShowLevel(PlayerInfo profile, int level) =>
        profile.PointsEarned = profile.XpForThisLevel(Math.Clamp(level, profile.MinLevel, profile.MaxLevel));

    /// <summary>Gives a seat another name and picture, which show with the next redraw.</summary>
    public static void SetPlayerData(Character seat, string name, Picture picture) => (seat.Name, seat.Sprite) = (name, picture);

    /// <summary>The count keeps two ids apart that are drawn in the same second.</summary>
    public string NewComputerId() => string.Create(
        CultureInfo.InvariantCulture, $"{ComputerMark}{random.Next(1, 99999)}{++computersMade}{time.GetLocalNow():MM/dd/yyyy HHmmss}");

    /// <summary>Seats the person and, on every other seat, a computer player with a stored profile.</summary>
    public void CreatePlayers(Seats seats, SceneData handOff, int seatCount, Action<int, int>? onCardsChanged = null)
    {
        var profile = prefs.PlayerInfoReference;
        (profile.ID, profile.XpCounter) = (seats.OwnId, 0);
        profile.Coins -= handOff.CoinsRequiredToPlay;
        var picture = handOff.PlayerSprite ?? pictures.Avatar(prefs.SelectedAvatarIndex);
        var ownName = Utility.TrimName(handOff.PlayerName ?? prefs.UserName);
        seats.Add(new Player(ownName, picture, onCardsChanged, seats.OwnId) { PlayerInfo = profile });

        prefs.Together(() =>
        {
            foreach (var (index, name) in Constants.AVATAR_NAMES.Take(seatCount - 1).Index())
            {
                var computer = new Computer(name, ComputerPicture(index, picture), onCardsChanged, NewComputerId());
                computer.PlayerInfo.ID = computer.ID;
                ShowLevel(computer.PlayerInfo, bots.SaveBotInfo(name).level);
                seats.Add(computer);
            }
        });
    }

    /// <summary>Nobody shares the person's face. The last two avatars are a man and a woman, as the names alternate.</summary>
    private Picture ComputerPicture(int index, Picture taken) =>
        pictures.Avatar(pictures.Avatar(index) == taken ? Constants.NUMBER_OF_AVATARS - 2 + (index % 2) : index);
}
