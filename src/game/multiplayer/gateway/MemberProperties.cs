/*
 * Turns a device's stored profile into the property table that the rest of a room can see, and
 * turns such a table back into a PlayerDataModel. NetworkManager calls Of before each room request
 * and hands the result to RoomClient, which sends it as the player's properties. Of and Read must
 * agree on each shared key and its type: the login type, for example, goes out as a byte and is
 * cast back from one.
 */
using Dorvane.PlayerProfile;
using Dorvane.Protocol;
using static Dorvane.State.Constants;

namespace Dorvane.Multiplayer;

/// <summary>What a person tells the room about themselves, and how the others read it.</summary>
public static class MemberProperties
{
    /// <summary>
    /// The coins go out with the entry fee already taken off: a balance of 500 at a fee of 100 is
    /// published as 400.
    /// </summary>
    public static PropertyTable Of(PlayerPrefsManager prefs, int entryFee, bool isPlayingWithFriends)
    {
        var profile = prefs.PlayerInfoReference;
        var published = new PropertyTable
        {
            [TOTAL_COINS] = profile.Coins - entryFee,
            [IS_PLAYING_WITH_FRIENDS] = isPlayingWithFriends,
            [PLAYER_NAME] = prefs.UserName,
            [PLAYER_ID] = prefs.PlayerID,
            [SOCIAL_ID] = prefs.PlayerSocialID,
            [LOGIN_AS] = (byte)prefs.LoginTypeStatus,
            [AVATAR_INDEX] = prefs.SelectedAvatarIndex,
            [PLAYER_SELECTED_CARD_INDEX] = prefs.SelectedCardIndex,
            [PLAYER_SELECTED_THEME_INDEX] = prefs.SelectedThemeIndex,
            [SINGLE_PLAYER_GAMES_PLAYED] = profile.SinglePlayerGamesPlayed,
            [SINGLE_PLAYER_GAMES_WON] = profile.SinglePlayerGamesWon,
            [SINGLE_PLAYER_WIN_STREAK] = profile.SinglePlayerWinStreak,
            [MULTI_PLAYER_GAMES_PLAYED] = profile.MultiPlayerGamesPlayed,
            [MULTI_PLAYER_GAMES_WON] = profile.MultiPlayerGamesWon,
            [MULTI_PLAYER_WIN_STREAK] = profile.MultiPlayerWinStreak,
            [LEVEL] = profile.Level,
        };

        // Not the stored record: the referral codes in it are nobody else's business.
        var introduction = new PlayerInfo { Name = prefs.UserName, ID = prefs.PlayerID, SocialID = prefs.PlayerSocialID };
        // PLAYER_INFO travels only at a friends' table, and Read does not take it back in.
        return isPlayingWithFriends
            ? published.With(new PropertyTable { [PLAYER_INFO] = PlayerInfo.SerializeToString(introduction) })
            : published;
    }

    /// <summary>
    /// Both coin fields come from the same entry, which is already less the fee, so a caller must
    /// not subtract it again. The PlayerInfo built here is given coins alone; name and ids land in
    /// the model's own fields.
    /// </summary>
    public static PlayerDataModel Read(PropertyTable published) => new()
    {
        playerInfo = new PlayerInfo { Coins = published.GetInt(TOTAL_COINS) },
        totalCoins = published.GetInt(TOTAL_COINS),
        isPlayingWithFriends = published.GetBool(IS_PLAYING_WITH_FRIENDS),
        playerName = published.GetText(PLAYER_NAME),
        playerlID = published.GetText(PLAYER_ID),
        socialID = published.GetText(SOCIAL_ID),
        loginType = (LoginType)published.GetByte(LOGIN_AS),
        avatarIndex = published.GetInt(AVATAR_INDEX),
        playerSelectedCardIndex = published.GetInt(PLAYER_SELECTED_CARD_INDEX),
        playerSelectedThemeIndex = published.GetInt(PLAYER_SELECTED_THEME_INDEX),
        SinglePlayerGamesPlayed = published.GetInt(SINGLE_PLAYER_GAMES_PLAYED),
        SinglePlayerGamesWon = published.GetInt(SINGLE_PLAYER_GAMES_WON),
        SinglePlayerWinStreak = published.GetInt(SINGLE_PLAYER_WIN_STREAK),
        MultiPlayerGamesPlayed = published.GetInt(MULTI_PLAYER_GAMES_PLAYED),
        MultiPlayerGamesWon = published.GetInt(MULTI_PLAYER_GAMES_WON),
        MultiPlayerWinStreak = published.GetInt(MULTI_PLAYER_WIN_STREAK),
        level = published.GetInt(LEVEL),
    };
}
