using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text.Json.Serialization;

namespace Dorvane.PlayerProfile;

/// <summary>A player's profile. Peers also receive it as JSON: the writable properties, in the order declared here.</summary>
public sealed class PlayerInfo : IStoredRecord
{
    internal const string StreamName = "Dorvane.PlayerProfile.PlayerInfo";

    private readonly int[] levelPoints = [0, 10, 50, 100, 200, 500, 1000, 4000, 5500, 7000, 8500, 10000];
    private readonly int[] coinsEarnedOnGameEnd = [100, 50, 30, 20];
    private List<string>? listOfUsedCodes = [];
    private int pointsToAchieveForLevel;
    private int level;

    public PlayerInfo()
    {
    }

    /// <summary>A profile always starts without experience, whatever <paramref name="pointsEarned"/> says.</summary>
    public PlayerInfo(string name, int gamesPlayed, int gamesWon, int winStreak, int pointsEarned, int pointsToAchieveForLevel, int level)
    {
        Name = name;
        (SinglePlayerGamesPlayed, SinglePlayerGamesWon, SinglePlayerWinStreak) = (gamesPlayed, gamesWon, winStreak);
        this.pointsToAchieveForLevel = pointsToAchieveForLevel;
        this.level = level;
    }

    /// <summary>A made-up opponent with a believable past.</summary>
    public PlayerInfo(string name, Random random)
    {
        Name = name;
        (SinglePlayerGamesPlayed, SinglePlayerGamesWon, SinglePlayerWinStreak) = MakeUpCounters(random);
        (MultiPlayerGamesPlayed, MultiPlayerGamesWon, MultiPlayerWinStreak) = MakeUpCounters(random);
        PointsEarned = random.Next(10, 1500);
        Coins = random.Next(300, 1500) / 5 * 5;
        listOfUsedCodes = null;
    }

    internal PlayerInfo(ClassRecord stored)
    {
        levelPoints = stored.GetInts("levelPoints");
        coinsEarnedOnGameEnd = stored.GetInts("coinsEarnedOnGameEnd");
        listOfUsedCodes = stored.GetTextList("listOfUsedCodes");
        ID = stored.GetString("id");
        SocialID = stored.GetString("socialID");
        Name = stored.GetString("name");
        ReferenceCode = stored.GetString("referenceCode");
        SinglePlayerGamesPlayed = stored.GetInt32("singlePlayerGamesPlayed");
        SinglePlayerGamesWon = stored.GetInt32("singlePlayerGamesWon");
        SinglePlayerWinStreak = stored.GetInt32("singlePlayerWinStreak");
        MultiPlayerGamesPlayed = stored.GetInt32("multiPlayerGamesPlayed");
        MultiPlayerGamesWon = stored.GetInt32("multiPlayerGamesWon");
        MultiPlayerWinStreak = stored.GetInt32("multiPlayerWinStreak");
        PointsEarned = stored.GetInt32("pointsEarned");
        XpCounter = stored.GetInt32("xpCounter");
        pointsToAchieveForLevel = stored.GetInt32("pointsToAchieveForLevel");
        level = stored.GetInt32("level");
        Coins = stored.GetInt32("coins");
    }

    /// <summary>The back end's user id; null for a guest.</summary>
    public string? ID { get; set; }
    public string? SocialID { get; set; }
    public string? Name { get; set; }

    /// <summary>The player's own referral code; null for a guest.</summary>
    public string? ReferenceCode { get; set; }
    public int SinglePlayerGamesPlayed { get; set; }
    public int SinglePlayerGamesWon { get; set; }
    public int SinglePlayerWinStreak { get; set; }
    public int MultiPlayerGamesPlayed { get; set; }
    public int MultiPlayerGamesWon { get; set; }
    public int MultiPlayerWinStreak { get; set; }
    public int PointsEarned { get; set; }

    /// <summary>Experience gained in the running match. Only a seat's copy counts it.</summary>
    public int XpCounter { get; set; }

    /// <summary>The experience needed two levels up; where there is no such level, the last value known.</summary>
    public int PointsToAchieveForLevel
    {
        get => Level >= MaxLevel - 1 ? pointsToAchieveForLevel : pointsToAchieveForLevel = levelPoints[Level + 1];
        set => pointsToAchieveForLevel = value;
    }

    /// <summary>Follows from <see cref="PointsEarned"/>. A value that is set is only carried along in the stored form.</summary>
    public int Level
    {
        get => MinLevel + levelPoints.Skip(1).TakeWhile(needed => PointsEarned >= needed).Count();
        set => level = value;
    }

    public int Coins { get; set; }

    [JsonIgnore]
    public int MaxLevel => levelPoints.Length;

    [JsonIgnore]
    public int MinLevel => 1;

    public static string SerializeToString(PlayerInfo profile) => BinaryText.Encode(profile);

    /// <exception cref="SerializationException">The text does not hold a profile.</exception>
    public static PlayerInfo DeserializeFromString(string text) =>
        BinaryText.Decode(text) as PlayerInfo ?? throw new SerializationException("The text holds something other than a profile.");

    /// <summary>For text from outside: null when it does not hold a profile.</summary>
    public static PlayerInfo? DeserializeOrNull(string? text) => BinaryText.DecodeOrNull<PlayerInfo>(text);

    /// <summary>The experience at which a level starts, or -1 when there is no such level.</summary>
    public int XpForThisLevel(int level) => level < MinLevel || level > MaxLevel ? -1 : levelPoints[level - 1];

    /// <summary>Notes a referral code as redeemed.</summary>
    public void DisposeCodeToList(string code) => (listOfUsedCodes ??= []).Add(code);

    /// <summary>Whether this referral code, in exactly this spelling, has been redeemed.</summary>
    public bool HasContains(string code) => listOfUsedCodes?.Contains(code) ?? false;

    /// <summary>
    /// Takes whatever is further along in another profile of the same player. Nothing is added up, since the two may share
    /// their past, and every fresh install brings starting coins.
    /// </summary>
    public void CatchUpWith(PlayerInfo other)
    {
        (Coins, PointsEarned) = (Math.Max(Coins, other.Coins), Math.Max(PointsEarned, other.PointsEarned));
        SinglePlayerGamesPlayed = Math.Max(SinglePlayerGamesPlayed, other.SinglePlayerGamesPlayed);
        SinglePlayerGamesWon = Math.Max(SinglePlayerGamesWon, other.SinglePlayerGamesWon);
        SinglePlayerWinStreak = Math.Max(SinglePlayerWinStreak, other.SinglePlayerWinStreak);
        MultiPlayerGamesPlayed = Math.Max(MultiPlayerGamesPlayed, other.MultiPlayerGamesPlayed);
        MultiPlayerGamesWon = Math.Max(MultiPlayerGamesWon, other.MultiPlayerGamesWon);
        MultiPlayerWinStreak = Math.Max(MultiPlayerWinStreak, other.MultiPlayerWinStreak);
        listOfUsedCodes = [.. (listOfUsedCodes ?? []).Union(other.listOfUsedCodes ?? [])];
    }

    public PlayerInfo Copy()
    {
        var copy = (PlayerInfo)MemberwiseClone();
        copy.listOfUsedCodes = listOfUsedCodes?.ToList();
        return copy;
    }

    public override string ToString() => $"{Name} ({ID}): level {Level}, {PointsEarned} points, {Coins} coins";

    StreamRecord IStoredRecord.ToStream() => new(
        StreamName,
        StreamMember.Ints("levelPoints", levelPoints),
        StreamMember.Ints("coinsEarnedOnGameEnd", coinsEarnedOnGameEnd),
        StreamMember.TextList("listOfUsedCodes", listOfUsedCodes),
        StreamMember.Text("id", ID),
        StreamMember.Text("socialID", SocialID),
        StreamMember.Text("name", Name),
        StreamMember.Text("referenceCode", ReferenceCode),
        StreamMember.Int("singlePlayerGamesPlayed", SinglePlayerGamesPlayed),
        StreamMember.Int("singlePlayerGamesWon", SinglePlayerGamesWon),
        StreamMember.Int("singlePlayerWinStreak", SinglePlayerWinStreak),
        StreamMember.Int("multiPlayerGamesPlayed", MultiPlayerGamesPlayed),
        StreamMember.Int("multiPlayerGamesWon", MultiPlayerGamesWon),
        StreamMember.Int("multiPlayerWinStreak", MultiPlayerWinStreak),
        StreamMember.Int("pointsEarned", PointsEarned),
        StreamMember.Int("xpCounter", XpCounter),
        StreamMember.Int("pointsToAchieveForLevel", pointsToAchieveForLevel),
        StreamMember.Int("level", level),
        StreamMember.Int("coins", Coins));

    private static (int Played, int Won, int Streak) MakeUpCounters(Random random)
    {
        var played = random.Next(10, 20);
        var won = random.Next(played / 3, played / 2);
        return (played, won, random.Next(won / 3, won / 2));
    }
}
