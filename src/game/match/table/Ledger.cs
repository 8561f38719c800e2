using Dorvane.PlayerProfile;
using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Books a match into the stored profile: the fee once and the prize once, each in one write with its counters.</summary>
public sealed class Ledger(PlayerPrefsManager prefs, MatchTerms terms, RejoinData rejoin, BotProfiles bots)
{
    private const int PaidPlaces = 3;

    // The deal counter is first stored with the fee, so after a restart it tells whether the fee was paid.
    private bool isFeePaid = terms.IsOnline && rejoin.RoomName.Length > 0 && prefs.PlayersRoundCounter > 0;
    private bool isSettled;
    private bool isClosed;

    public void PayFee()
    {
        if (isFeePaid)
        {
            return;
        }

        isFeePaid = true;
        prefs.Together(() =>
        {
            prefs.PlayersRoundCounter = isClosed ? 0 : 1;
            prefs.UpdateProfile(profile =>
            {
                profile.Coins = Math.Max(0, profile.Coins - terms.Fee);
                IncreaseGamesPlayed(profile);
            });
        });
    }

    public void SetScoreDataInPrefabs(ScoreTable scores)
    {
        if (isFeePaid && !isClosed)
        {
            var table = RecordJson.Write(scores.Rounds);
            prefs.Together(() => (prefs.PlayersRoundWonDataListData, prefs.PlayersRoundCounter) = (table, scores.Round));
        }
    }

    /// <summary>The way back into the match goes in the same write, so a restart cannot collect the prize again.</summary>
    public void Settle(IReadOnlyList<WinnerData> places, Seats seats)
    {
        if (isSettled)
        {
            return;
        }

        isSettled = true;
        prefs.Together(() =>
        {
            PayFee();
            Reward(places.First(place => place.playerID == seats.OwnId));
            var credited = terms.IsOnline ? places.Take(PaidPlaces) : places;
            foreach (var place in credited.Where(place => seats.Find(place.playerID) is Computer))
            {
                bots.UpdateBotData(place.playerName!, isCoindAdd: true, place.winCoins);
            }

            Close();
        });
    }

    /// <summary>The person leaves, or the match is over: nothing of it stays stored.</summary>
    public void Close()
    {
        isClosed = true;
        rejoin.Clear();
    }

    private void Reward(WinnerData own) => prefs.UpdateProfile(profile =>
    {
        profile.Coins += own.winCoins;
        profile.PointsEarned += own.winXp;
        if (own.winningRank < terms.SeatCount - 1)
        {
            IncreaseGamesWon(profile);
        }

        IncreasePlayerWinStreak(profile, own.winningRank);
    });

    private void IncreaseGamesPlayed(PlayerInfo profile)
    {
        profile.MultiPlayerGamesPlayed += terms.IsOnline ? 1 : 0;
        profile.SinglePlayerGamesPlayed += terms.IsOnline ? 0 : 1;
    }

    private void IncreaseGamesWon(PlayerInfo profile)
    {
        profile.MultiPlayerGamesWon += terms.IsOnline ? 1 : 0;
        profile.SinglePlayerGamesWon += terms.IsOnline ? 0 : 1;
    }

    /// <summary>The profile holds the best streak, and the preferences the present one.</summary>
    private void IncreasePlayerWinStreak(PlayerInfo profile, int place)
    {
        if (terms.IsOnline)
        {
            prefs.MultiPlayerStreakCounter = Next(prefs.MultiPlayerStreakCounter);
            profile.MultiPlayerWinStreak = Math.Max(profile.MultiPlayerWinStreak, prefs.MultiPlayerStreakCounter);
        }
        else
        {
            prefs.SinglePlayerStreakCounter = Next(prefs.SinglePlayerStreakCounter);
            profile.SinglePlayerWinStreak = Math.Max(profile.SinglePlayerWinStreak, prefs.SinglePlayerStreakCounter);
        }

        int Next(int streak) => place switch { 0 => streak + 1, 1 or 2 => 0, _ => streak };
    }
}
