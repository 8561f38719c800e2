using Dorvane.PlayerProfile;

namespace Dorvane.State;

/// <summary>
/// Every preference, with its key, kind and default in one place. Keys keep their stored spelling, slips included.
/// A value that no longer decodes is moved to the key "KEY.damaged-N" and reads as its default.
/// </summary>
public sealed class PlayerPrefsManager(PreferenceStore store, DataFolder folder)
{
    private const string ProfileKey = "player_info";
    private const string AdDeciderKey = "VideoAdDecider";

    private (string Text, PlayerInfo Profile)? lastDecoded;

    public PlayerPrefsManager(DataFolder folder)
        : this(new PreferenceStore(folder), folder)
    {
    }

    public static string PlayerInfoDefaultString { get; } = PlayerInfo.SerializeToString(new PlayerInfo("", 0, 0, 0, 0, 0, 0));

    // Who the player is
    public string UserName { get => store.GetString("UserName"); set => store.SetString("UserName", value); }
    public string PlayerID { get => store.GetString("PlayerID"); set => store.SetString("PlayerID", value); }
    public string PlayerSocialID { get => store.GetString("PlayerSocialID"); set => store.SetString("PlayerSocialID", value); }
    public bool IsPlayerRegistered { get => GetFlag("PlayerRegistered"); set => SetFlag("PlayerRegistered", value); }
    public bool IsPlayerRegisteredAsGuest { get => GetFlag("PlayerRegisteredAsGuest"); set => SetFlag("PlayerRegisteredAsGuest", value); }

    public LoginType LoginTypeStatus
    {
        get => (LoginType)store.GetInt("PlayerRegisteredAsApple");
        set => store.SetInt("PlayerRegisteredAsApple", (int)value);
    }

    // What happens only once
    public bool IsFirstTime { get => GetFlag("IsFirstTime", true); set => SetFlag("IsFirstTime", value); }

    public bool TimeToShowTutorialFirstTimeImplicitly
    {
        get => GetFlag("TimeToShowTutorialFirstTime");
        set => SetFlag("TimeToShowTutorialFirstTime", value);
    }

    public bool IsTutorialPlayedOnce { get => GetFlag("IsTutorialPlayedOnce"); set => SetFlag("IsTutorialPlayedOnce", value); }
    public bool IsGuestCoinsReceived { get => GetFlag("ReceivedGuestCoins"); set => SetFlag("ReceivedGuestCoins", value); }
    public bool IsLoginAsSocialOnce { get => GetFlag("LoginAsSocialOnce"); set => SetFlag("LoginAsSocialOnce", value); }
    public bool IsSocialCoinsReceived { get => GetFlag("ReceivedSocialCoins"); set => SetFlag("ReceivedSocialCoins", value); }
    public bool IsRegistrationSkipped { get => GetFlag("IsRegistrationSkipped"); set => SetFlag("IsRegistrationSkipped", value); }

    public bool IsMultiplayerClickedFirstTime
    {
        get => GetFlag("IsMultiplayerClickedFirstTime", true);
        set => SetFlag("IsMultiplayerClickedFirstTime", value);
    }

    /// <summary>The ids, separated by commas, of the pushes that were acted on and that the server may yet repeat.</summary>
    public string HandledPushes { get => store.GetString("HandledPushes"); set => store.SetString("HandledPushes", value); }

    public string MessageShownAgain { get => store.GetString("MessageShownAgain"); set => store.SetString("MessageShownAgain", value); }

    /// <summary>An earlier version has run here, and the "New Theme" notice has not been dealt with.</summary>
    public bool IsUpgradedInstall => store.HasKey("IsFirstTime") && !store.HasKey("MessageShownAgain");

    /// <summary>1 once the player is never to be asked for a rating again.</summary>
    public int AppRatingPrefs { get => store.GetInt("appRatingPrefs"); set => store.SetInt("appRatingPrefs", value); }

    // Settings
    public bool ISHindiMode { get => GetFlag("ISHindiMode"); set => SetFlag("ISHindiMode", value); }

    public bool IsPushNotificationEnabled
    {
        get => GetFlag("isPushNotificationEnabled", true);
        set => SetFlag("isPushNotificationEnabled", value);
    }

    public bool IsChatEnabled { get => GetFlag("isChatEnabled", true); set => SetFlag("isChatEnabled", value); }
    public bool IsMusicEnabled { get => GetFlag("IsMusicEnabled", true); set => SetFlag("IsMusicEnabled", value); }
    public bool IsSoundEnabled { get => GetFlag("IsSoundEnabled", true); set => SetFlag("IsSoundEnabled", value); }
    public float MusicValue { get => store.GetFloat("MusicValue", 1); set => store.SetFloat("MusicValue", value); }
    public float SoundValue { get => store.GetFloat("SoundValue", 1); set => store.SetFloat("SoundValue", value); }
    public string CurrentGame { get => store.GetString("CurrentGame"); set => store.SetString("CurrentGame", value); }
    public int SelectedCardIndex { get => store.GetInt("SelectedCardIndex"); set => store.SetInt("SelectedCardIndex", value); }
    public int SelectedThemeIndex { get => store.GetInt("SelectedThemeIndex"); set => store.SetInt("SelectedThemeIndex", value); }
    public bool IsCustomImage { get => GetFlag("IsCustomImage"); set => SetFlag("IsCustomImage", value); }

    /// <summary>-1 stands for the picture from the social network.</summary>
    public int SelectedAvatarIndex { get => store.GetInt("SelectedAvatarIndex"); set => store.SetInt("SelectedAvatarIndex", value); }

    // Progress

    public int NumberOfGamesCompleted
    {
        get => store.GetInt("NumberOfGamesCompleted");
        set => store.SetInt("NumberOfGamesCompleted", value);
    }

    public int SinglePlayerStreakCounter
    {
        get => store.GetInt("singlePlayerStreakCounter");
        set => store.SetInt("singlePlayerStreakCounter", value);
    }

    public int MultiPlayerStreakCounter
    {
        get => store.GetInt("MultiPlayerStreakCounter");
        set => store.SetInt("MultiPlayerStreakCounter", value);
    }

    public string BotInfo { get => store.GetString("BotINfoo"); set => store.SetString("BotINfoo", value); }

    /// <summary>What has been paid for in the shop; see <see cref="ShopCatalogue"/>.</summary>
    public string[] Receipts
    {
        get => store.GetString("Receipts").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => store.SetString("Receipts", string.Join(' ', value));
    }

    // The running online match, for rejoining it
    public string RoomName { get => store.GetString("RoomName"); set => store.SetString("RoomName", value); }
    public string GameStartedTime { get => store.GetString("GameStartedTime"); set => store.SetString("GameStartedTime", value); }
    public string RelayTempPlayerID { get => store.GetString("RelayTempPlayerID"); set => store.SetString("RelayTempPlayerID", value); }

    /// <summary>The start of the room service in which the stored room was entered.</summary>
    public string RoomLifetime { get => store.GetString("RoomLifetime"); set => store.SetString("RoomLifetime", value); }
    public int PlayersRoundCounter { get => store.GetInt("PlayersRoundCounterKey"); set => store.SetInt("PlayersRoundCounterKey", value); }

    public string PlayersRoundWonDataListData
    {
        get => store.GetString("playersRoundWonDataList");
        set => store.SetString("playersRoundWonDataList", value);
    }

    /// <summary>The number of seats, or 0.</summary>
    public int LastGamePlayed { get => store.GetInt("LastPlayedd"); set => store.SetInt("LastPlayedd", value); }

    // The free-coins countdown
    public int FreeCoinsTimer { get => store.GetInt("timeForFreeCoins"); set => store.SetInt("timeForFreeCoins", value); }
    public float TimeLeft { get => store.GetFloat("TimeLeft"); set => store.SetFloat("TimeLeft", value); }
    public string GameExitTime { get => store.GetString("GameExitTime"); set => store.SetString("GameExitTime", value); }

    // Stored records
    public string GameVersion { get => store.GetString("gameVersion", "0"); set => store.SetString("gameVersion", value); }
    public string GamesData { get => store.GetString("GamesData", "0"); set => store.SetString("GamesData", value); }
    public string UserData { get => store.GetString("UserData"); set => store.SetString("UserData", value); }

    public string PlayerInfoString
    {
        get => store.GetString(ProfileKey, PlayerInfoDefaultString);
        set => store.SetString(ProfileKey, value);
    }

    /// <summary>Each read is a copy of its own. To change the profile, use <see cref="UpdateProfile"/>.</summary>
    public PlayerInfo PlayerInfoReference { get => StoredProfile().Copy(); set => PlayerInfoString = PlayerInfo.SerializeToString(value); }

    /// <summary>The profile's coins, cheap enough to read on every frame.</summary>
    public int Coins => StoredProfile().Coins;

    /// <summary>The advert counters. A decider read from here stores itself whenever it counts.</summary>
    public VideoAdDecider VideoAdDeciderReference
    {
        get
        {
            var decider = StoredDecider() ?? (VideoAdDeciderReference = new VideoAdDecider());
            decider.Counted = () => VideoAdDeciderReference = decider;
            return decider;
        }
        set => store.SetString(AdDeciderKey, Utility.ObjectToString(value));
    }

    /// <inheritdoc cref="PreferenceStore.HasUnsavedChanges"/>
    public bool HasUnsavedChanges => store.HasUnsavedChanges;

    /// <summary>Reads the profile afresh, changes it and stores it, so that no stale copy can undo another change.</summary>
    public void UpdateProfile(Action<PlayerInfo> change)
    {
        var profile = PlayerInfoReference;
        change(profile);
        PlayerInfoReference = profile;
    }

    /// <inheritdoc cref="PreferenceStore.Together"/>
    public void Together(Action changes) => store.Together(changes);

    public bool HasKey(string key) => store.HasKey(key);

    public void DeleteAll() => store.DeleteAll();

    private PlayerInfo StoredProfile()
    {
        var text = PlayerInfoString;
        if (lastDecoded is { } known && known.Text == text)
        {
            return known.Profile;
        }

        if (PlayerInfo.DeserializeOrNull(text) is not { } profile)
        {
            folder.Report(new StorageProblem(StorageTrouble.ProfileDamaged, PreferenceStore.FileName, store.SetAside(ProfileKey)));
            return PlayerInfo.DeserializeFromString(PlayerInfoDefaultString);
        }

        lastDecoded = (text, profile);
        return profile;
    }

    private VideoAdDecider? StoredDecider()
    {
        var text = store.GetString(AdDeciderKey);
        var decider = BinaryText.DecodeOrNull<VideoAdDecider>(text);
        if (decider is null && text.Length > 0)
        {
            store.SetAside(AdDeciderKey);
        }

        return decider;
    }

    private bool GetFlag(string key, bool fallback = false)
    {
        if (bool.TryParse(store.GetString(key, fallback.ToString()), out var flag))
        {
            return flag;
        }

        store.SetAside(key);
        return fallback;
    }

    private void SetFlag(string key, bool value) => store.SetString(key, value.ToString());
}
