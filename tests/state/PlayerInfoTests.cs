/*
 * Checks the values that a profile works out for itself: the level from the points earned, and a
 * random opponent's statistics.
 */
using Dorvane.PlayerProfile;

namespace Dorvane.Tests;

public class PlayerInfoTests
{
    /// <summary>
    /// Level 5 and 77 are stored as false values. At 10 points the level is 2 and the target is
    /// 100, where level 4 starts. From level 11 on there is no level two steps up, so the stored 77
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 50)]
    [InlineData(9, 1, 0, 50)]
    [InlineData(10, 2, 10, 100)]
    [InlineData(8499, 10, 7000, 10000)]
    [InlineData(9000, 11, 8500, 77)]
    [InlineData(10000, 12, 10000, 77)]
    public void The_level_follows_from_the_experience_alone(int points, int level, int levelStart, int twoLevelsUp)
    {
        var profile = new PlayerInfo { PointsEarned = points, Level = 5, PointsToAchieveForLevel = 77 };
        Assert.Equal((level, levelStart, twoLevelsUp), (profile.Level, profile.XpForThisLevel(level), profile.PointsToAchieveForLevel));
        Assert.Equal((-1, -1), (profile.XpForThisLevel(0), profile.XpForThisLevel(13)));
    }

    [Fact]
    public void A_made_up_opponent_is_believable_and_can_be_stored_without_a_list_of_codes()
    {
        // A fixed seed gives the same hundred opponents on each run.
        var random = new Random(1);
        for (var draw = 0; draw < 100; draw++)
        {
            var opponent = PlayerInfo.DeserializeFromString(PlayerInfo.SerializeToString(new PlayerInfo("Sam", random)));
            Assert.InRange(opponent.MultiPlayerGamesWon, 3, opponent.MultiPlayerGamesPlayed / 2);
            Assert.True(opponent.Coins is >= 300 and < 1500 && opponent.Coins % 5 == 0);
            Assert.False(opponent.HasContains("CODE"));
        }
    }
}
