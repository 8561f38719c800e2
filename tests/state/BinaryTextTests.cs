/*
 * Checks the text form in which profiles and other objects are stored: an object stream in a
 * zero-padded buffer, written as base64. Utility does the conversion, and PlayerInfo and
 * InHouseAdsGamesData wrap it for their own types. ForeignStream supplies streams from another
 * writer, and the platform's NrbfDecoder reads results independently of the code under test.
 * Damaged input must end in null or a SerializationException, and within a memory limit that
 * ReadFrugally enforces.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text.Json;
using CsCheck;
using Dorvane.PlayerProfile;
using Dorvane.State;

namespace Dorvane.Tests;

public class BinaryTextTests
{
    /// <summary>
    /// One entry is filled and one is left at its defaults, so missing values have to survive the
    /// round trip too.
    /// </summary>
    private static readonly InHouseAdsGamesData Games = new() { ListOfGames = [new("1", "a.b", "link"), new()] };

    [Fact]
    public void The_default_profile_fills_1368_characters_and_many_codes_double_that()
    {
        // 1368 characters of base64 are 1024 bytes: 342 groups of three bytes, the last one
        // padded, with four characters each.
        Assert.Equal(1368, PlayerPrefsManager.PlayerInfoDefaultString.Length);

        var profile = new PlayerInfo();
        Enumerable.Range(0, 20).ToList().ForEach(code => profile.DisposeCodeToList($"CODE{code}"));
        Assert.Equal(2048, Convert.FromBase64String(PlayerInfo.SerializeToString(profile)).Length);
    }

    /// <summary>
    /// A text of 231 letters needs 25 more bytes of framing and fills 256 exactly; one more letter
    /// doubles the buffer. Size counts in UTF-8 bytes: 1000 Hindi letters take 3000 bytes, too many
    /// for 2048.
    /// </summary>
    [Theory]
    [InlineData('a', 0, 256)]
    [InlineData('a', 231, 256)]
    [InlineData('a', 232, 512)]
    [InlineData('क', 1000, 4096)]
    public void A_text_travels_in_the_smallest_buffer_that_holds_it(char letter, int count, int bytes)
    {
        var text = new string(letter, count);
        var encoded = Utility.ObjectToString(text);
        Assert.Equal(bytes, Convert.FromBase64String(encoded).Length);
        Assert.Equal(text, Utility.StringToObject<string>(encoded));
    }

    [Fact]
    public void Another_writers_profile_is_read_and_written_back_in_the_same_shape()
    {
        var profile = PlayerInfo.DeserializeFromString(ForeignStream.Profile());
        var rewritten = PlayerInfo.SerializeToString(profile);

        Assert.All([profile, PlayerInfo.DeserializeFromString(rewritten)], read =>
        {
            // The stream says level 1 and 2 points to achieve, yet 3 and 200 are expected, because
            // both are worked out from the 60 points earned.
            Assert.Equal(
                """
                {"ID":"77","SocialID":null,"Name":"ASHA","ReferenceCode":null,"SinglePlayerGamesPlayed":9,"SinglePlayerGamesWon":8,
                "SinglePlayerWinStreak":7,"MultiPlayerGamesPlayed":6,"MultiPlayerGamesWon":5,"MultiPlayerWinStreak":4,
                "PointsEarned":60,"XpCounter":3,"PointsToAchieveForLevel":200,"Level":3,"Coins":1200}
                """.ReplaceLineEndings(""),
                JsonSerializer.Serialize(read));
            // "ASHA" is stored in the list as a reference to the name, so finding it shows that
            // references are resolved. The comparison respects case.
            Assert.True(read.HasContains("ASHA") && read.HasContains("RAVI"));
            Assert.False(read.HasContains("ravi"));
        });

        var (theirs, ours) = (Root(ForeignStream.Profile()), Root(rewritten));
        // Type and member names, in their order, must match the other writer's, so that its reader
        // can still take our text.
        Assert.Equal(theirs.TypeName.AssemblyQualifiedName, ours.TypeName.AssemblyQualifiedName);
        Assert.Equal(theirs.MemberNames, ours.MemberNames);
        Assert.True(ours.GetClassRecord("listOfUsedCodes")!.TypeNameMatches(typeof(List<string>)));
    }

    [Fact]
    public void The_list_of_other_games_survives_and_an_unreadable_one_is_empty()
    {
        var text = InHouseAdsGamesData.SerializeToString(Games);
        Assert.Equal(Games.ListOfGames, InHouseAdsGamesData.DeserializeFromString(text).ListOfGames);
        Assert.True(Root(text).GetClassRecord("listOfGames")!.TypeNameMatches(typeof(List<InHouseAdsGamesData.GamesData>)));
        Assert.Empty(InHouseAdsGamesData.DeserializeFromString("0").ListOfGames);
    }

    /// <summary>
    /// Utility returns null for empty text, for a value of another type and for a class it does not
    /// accept. It throws only if the text cannot be read, whereas PlayerInfo also throws for a
    /// value of the wrong type.
    /// </summary>
    [Fact]
    public void Empty_text_and_other_types_are_absent_but_broken_text_is_an_error()
    {
        Assert.Null(Utility.StringToObject<PlayerInfo>(""));
        Assert.Null(Utility.StringToObject<PlayerInfo>(Utility.ObjectToString("text")));
        Assert.Null(Utility.StringToObject<object>(ForeignStream.Profile(className: "System.Diagnostics.Process")));
        Assert.Throws<SerializationException>(() => PlayerInfo.DeserializeFromString(Utility.ObjectToString("text")));
        // Compares with the platform's own message, so the test does not depend on its wording or
        // language.
        Assert.Equal(
            Assert.Throws<FormatException>(() => Convert.FromBase64String("?")).Message,
            Assert.Throws<SerializationException>(() => Utility.StringToObject<string>("?")).Message);
    }

    /// <summary>
    /// The cases claim a huge array with no data behind it, more items than the array holds, and a
    /// negative count. ReadFrugally also fails the first one if memory is reserved on the strength
    /// of the claim.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, 2)]
    [InlineData(8, 9)]
    [InlineData(8, -1)]
    public void A_list_that_lies_about_its_size_is_refused(int capacity, int size) =>
        Assert.Null(ReadFrugally(Convert.FromBase64String(ForeignStream.Profile(capacity, size))));

    [Fact]
    public void Cut_off_and_garbled_streams_give_a_value_or_the_one_error()
    {
        string[] samples = [ForeignStream.Profile(), Utility.ObjectToString(new VideoAdDecider()), Utility.ObjectToString(Games)];
        foreach (var sound in samples.Select(Convert.FromBase64String))
        {
            // The padding is cut off first, since a stream shortened only within its zeros would
            // still be complete.
            var length = sound.AsSpan().TrimEnd((byte)0).Length;
            Assert.All(Enumerable.Range(0, length), cut => Assert.Null(ReadFrugally(sound[..cut])));

            // Changes one to four bytes at random places. Half of the new values lie from 0 to 17,
            // the range of the record marks, so that records are often mistaken for one another.
            Gen.Select(Gen.Int[0, length - 1], Gen.OneOf(Gen.Byte, Gen.Byte[0, 17])).Array[1, 4].Sample(
                changes =>
                {
                    var garbled = sound.ToArray();
                    Array.ForEach(changes, change => garbled[change.Item1] = change.Item2);
                    if (ReadFrugally(garbled) is { } survivor)
                    {
                        // Whatever can still be read from a garbled stream must also be fit to be
                        // written and read again.
                        Assert.NotNull(Utility.StringToObject<object>(Utility.ObjectToString(survivor)));
                    }
                },
                iter: 5000,
                threads: 1);
        }
    }

    /// <summary>
    /// Gives null for a refused stream as well as for an absent value. Other exceptions pass
    /// through and fail the test. The check in the finally block covers both outcomes and allows
    /// 2,000,000 bytes, including the base64 text made here.
    /// </summary>
    private static object? ReadFrugally(byte[] stream)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return Utility.StringToObject<object>(Convert.ToBase64String(stream));
        }
        catch (SerializationException)
        {
            return null;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
        }
    }

    private static ClassRecord Root(string text) => NrbfDecoder.DecodeClassRecord(new MemoryStream(Convert.FromBase64String(text)));
}
