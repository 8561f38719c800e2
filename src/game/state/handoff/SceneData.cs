namespace Dorvane.State;

/// <summary>Everything that the menu tells the table in order to seat a game.</summary>
public sealed class SceneData(Picture? playerSprite = null, string? playerName = null, bool isMultiplayer = false)
{
    public Picture? PlayerSprite { get; set; } = playerSprite;
    public string? PlayerName { get; set; } = playerName;
    public bool IsMultiplayer { get; set; } = isMultiplayer;
    public bool IsTutorial { get; set; }

    /// <summary>The table plays Bluff and not Tarnwick, as the tutorial always does.</summary>
    public bool IsBluff { get => field || IsTutorial; set; }

    /// <summary>0 when the hand-off names no seat count, as for the tutorial and an accepted challenge.</summary>
    public int NumberOfPlayers { get; set; }

    public bool IsPlayWithFriends { get; set; }
    public bool IsChallenged { get; set; }

    /// <summary>The room that an accepted challenge names.</summary>
    public string? RoomName { get; set; }

    /// <summary>The friends to tell about the game.</summary>
    public List<SelectedFriendData>? ListOfSelectedFriends { get; set; }

    /// <summary>The entry fee.</summary>
    public int CoinsRequiredToPlay { get; set; }

    /// <summary>The pot, which the table fills in.</summary>
    public int WinPrice { get; set; }

    public int FirstWinnerCoins { get; set; }
    public int SecoundWinnerCoins { get; set; }
    public int ThirdWinnerCoins { get; set; }
    public int XpOnGameWon { get; set; }

    /// <summary>The match's time limit; 0 means none.</summary>
    public int TimeInSeconds { get; set; }
}

/// <summary>A friend picked for a challenge. <paramref name="Id"/> is the social network's.</summary>
public sealed record SelectedFriendData(Picture? PlayerSprite, string Name, string Id);
