using Dorvane.PlayerProfile;
using Dorvane.State;

namespace Dorvane.Multiplayer;

/// <summary>A person or computer player at an online table. Peers receive it as JSON, with these names and in this order.</summary>
public sealed class PlayerDataModel
{
    public PlayerInfo playerInfo { get; set; } = new();
    public string? playerName { get; set; }
    public int totalCoins { get; set; }
    public bool isPlayingWithFriends { get; set; }

    /// <summary>Always false: a computer player is known by its id.</summary>
    public bool isBot { get; set; }
    public string? socialID { get; set; }

    /// <summary>A person's stored player id, or a computer player's "Bot-" id.</summary>
    public string? playerlID { get; set; }

    /// <summary>A computer player's picture link.</summary>
    public string? profileURL { get; set; }
    public LoginType loginType { get; set; }
    public int avatarIndex { get; set; }
    public int level { get; set; }
    public int playerSelectedCardIndex { get; set; }
    public int playerSelectedThemeIndex { get; set; }
    public int SinglePlayerGamesPlayed { get; set; }
    public int SinglePlayerGamesWon { get; set; }
    public int SinglePlayerWinStreak { get; set; }
    public int MultiPlayerGamesPlayed { get; set; }
    public int MultiPlayerGamesWon { get; set; }
    public int MultiPlayerWinStreak { get; set; }
}
