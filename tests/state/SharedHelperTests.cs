/*
 * Pins the edges of two static helpers: the experience bands behind a level and the first word of
 * a name.
 */
using Dorvane.State;

namespace Dorvane.Tests;

public class SharedHelperTests
{
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(500, 1)]
    [InlineData(501, 2)]
    [InlineData(2000, 3)]
    [InlineData(2001, 4)]
    [InlineData(6001, 6)]
    [InlineData(62_500_000, 500)]
    [InlineData(62_500_001, 1)]
    public void Points_map_to_a_level(int xp, int level) => Assert.Equal(level, Constants.GetLevel(xp));

    /// <summary>
    /// The name is cut at its first space, so a leading space leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("Asha Rani Devi", "Asha")]
    [InlineData("Asha", "Asha")]
    [InlineData(" Asha", "")]
    public void A_name_is_trimmed_to_its_first_word(string name, string trimmed) => Assert.Equal(trimmed, Utility.TrimName(name));
}
