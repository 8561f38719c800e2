namespace Dorvane.Match;

/// <summary>What is played for, and the few numbers in which an online table differs from a single-player one.</summary>
public sealed class MatchTerms(SceneData handOff, TableSettings settings)
{
    public const int LowestBid = 1;
    public const int HighestBid = 11;

    /// <summary>No win over an absent opponent counts sooner. It is no setting, since all devices must judge a claim alike.</summary>
    public const int ShortestOpponentWait = 30;

    private const int XpForBidding = 5;

    public bool IsOnline => handOff.IsMultiplayer;

    public int SeatCount => IsOnline && handOff.NumberOfPlayers == 2 ? 2 : Constants.MAX_PLAYERS;

    public int Fee => handOff.CoinsRequiredToPlay;

    public int Pot => Fee * SeatCount;

    public int Rounds => settings.Rounds;

    public float TurnSeconds => settings.TurnSeconds;

    public float ScoreboardSeconds => settings.ScoreboardSeconds;

    public float OpponentWaitSeconds => Math.Max(settings.OpponentWaitSeconds, ShortestOpponentWait);

    /// <summary>Online, the last deal's scoreboard is shown first.</summary>
    public float SecondsBeforeResults => IsOnline ? 5 : 0;

    public int Prize(int place) => place switch
    {
        0 => handOff.FirstWinnerCoins,
        1 => handOff.SecoundWinnerCoins,
        2 => handOff.ThirdWinnerCoins,
        _ => 0,
    };

    public int XpForPlace(int place) => (IsOnline, place) switch
    {
        (true, 0) or (false, 1 or 2) => 25,
        (false, 0) => 0,
        _ => 1,
    };

    public int XpForBid(int round) => IsOnline || round <= 2 ? XpForBidding : 0;

    public int ComputerBid(Random random) => !IsOnline ? random.Next(2, 4) : SeatCount == 2 ? random.Next(3, 10) : random.Next(1, 6);

    public float ComputerThinkingSeconds(Random random) => IsOnline ? random.Between(1, 2) : 2.5f;
}
