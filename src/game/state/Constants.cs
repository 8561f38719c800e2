namespace Dorvane.State;

/// <summary>Fixed texts and numbers that several parts of the game share, and the level curve.</summary>
public static class Constants
{
    public const string ANDROID_DEVICE_TYPE = "0";

    // Scenes.
    public const string MenuScreen = "MenuScreenFinal";
    public const string StoreScreen = "StoreScreen";
    public const string PlayScreen = "PlayersCardsFinal";

    // Resource paths, each followed by an index.
    public const string AVATARS_PATH = "Avatars/Avatar";
    public const string BACKSIDE_IMAGE_PATH = "BackSprites/BackSide";

    // Keys of a push payload.
    public const string NOTIFICATION_ACTION = "action";
    public const string NOTIFICATION_ALERT_BODY = "alert";
    public const string NOTIFICATION_TYPE = "notifyType";
    public const string NOTIFICATION_ROOM_NAME = "roomname";
    public const string NOTIFICATION_FROM_ID = "fromId";
    public const string NOTIFICATION_USER_NAME = "userName";

    // Room and member properties. Other devices read these keys, so the odd capitals and trailing blanks must stay.
    public const string NUMBER_OF_ACTUAL_PLAYERS = "NumberOfActualPlayers";
    public const string IS_PLAYING_WITH_FRIENDS = "IsPlayingWithFriends";
    public const string SOCIAL_ID = "SocialID";
    public const string AVATAR_INDEX = "AvatarIndex";
    public const string PLAYER_INFO = "PlayerInfo";
    public const string PLAYER_SELECTED_CARD_INDEX = "SelectedCardIndex";
    public const string PLAYER_SELECTED_THEME_INDEX = "SelectedThemeIndex";
    public const string TOTAL_COINS = "TOTAL_COINS_";
    public const string PLAYER_NAME = "PLayerName_";
    public const string PLAYER_ID = "PlayerIDD";
    public const string COINS_REQUIRE = "CoinsRequire";
    public const string LOGIN_AS = "LoginAS";
    public const string SINGLE_PLAYER_GAMES_PLAYED = "SinglePlayerGamesPlayed";
    public const string SINGLE_PLAYER_GAMES_WON = "SinglePlayerGamesWon ";
    public const string SINGLE_PLAYER_WIN_STREAK = "SinglePlayerWinStreak ";
    public const string MULTI_PLAYER_GAMES_PLAYED = "MultiPlayerGamesPlayed ";
    public const string MULTI_PLAYER_GAMES_WON = "MultiPlayerGamesWon ";
    public const string MULTI_PLAYER_WIN_STREAK = "MultiPlayerWinStreak ";
    public const string LEVEL = "LEVEL";

    public const int NUMBER_OF_AVATARS = 6;
    public const int MAX_PLAYERS = 4;
    public const int NUMBER_OF_SUITS = 4;

    // Bluff.
    public const int COINS_EARNED_IN_SINGLE_PLAYER = 100;
    public const int ADDITIONAL_XP = 10;
    public const int POINTS_ON_SUCCESSFULLY_BLUFF_CAUGHT = 2;
    public const int POINTS_ON_UNSUCCESSFULLY_BLUFF_CAUGHT = -2;
    public const int POINTS_ON_UNSUCCESSFULL_BLUFF = -2;
    public const int POINTS_ON_SUCCESSFULL_BLUFF = 2;
    public const int POINTS_ON_SUCCESSFULL_TRUTH = 1;
    public const int POINTS_ON_FOOLING_OTHERS = 2;
    public const int POINTS_ON_ALL_PASS = 1;
    public const float TIME_FOR_INFORMATION_MESSAGE_DELAY = 1.3f;

    /// <summary>By card design, the resource path of its faces, to be followed by a face's index.</summary>
    public static readonly IReadOnlyList<string> CARD_PATHS = ["StandardCards/52_", "CartoonCards/52_", "NewCards/52_", "NewCards#/52_"];

    /// <summary>The names under which the computer opponents' profiles are stored.</summary>
    public static readonly IReadOnlyList<string> AVATAR_NAMES = ["Sam", "Amelie", "Bob", "Bot4", "Bot5", "Bot6"];

    public static readonly IReadOnlyList<string> AVATAR_EVENTS = ["ia: Avatar 500 Unlocked", "ib: Avatar 1000 Unlocked"];

    /// <summary>Where a thrown card starts, by the seat's place on the screen.</summary>
    public static readonly IReadOnlyList<Vector2> THROWN_CARDS_STARTING_POSITIONS = [new(0, -340), new(-540, 0), new(0, 340), new(540, 0)];

    /// <summary>Where the cards of a checked group lie once turned over.</summary>
    public static readonly IReadOnlyList<Vector2> FLIP_CARDS_POSITIONS = [new(-30, 0), new(0, 0), new(30, 0), new(60, 0)];

    private const int TopLevel = 500;
    private const int XpPerTerm = 500;

    public static int nthTerm(int n) => Math.Max(1, n * n / 2);

    /// <summary>The level on the open-ended curve; 1 for points that lie off it. Screens show the profile's own level instead.</summary>
    public static int GetLevel(int xp) => Enumerable.Range(1, TopLevel).FirstOrDefault(level => xp <= nthTerm(level) * XpPerTerm, 1);
}
