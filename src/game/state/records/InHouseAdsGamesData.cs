using System.Formats.Nrbf;
using Dorvane.State;

namespace Dorvane;

/// <summary>The cached list of the maker's other games.</summary>
public sealed class InHouseAdsGamesData() : IStoredRecord
{
    internal const string StreamName = "Dorvane.InHouseAdsGamesData";
    private const string GameStreamName = StreamName + "+GamesData";

    internal InHouseAdsGamesData(ClassRecord stored)
        : this()
    {
        ListOfGames.AddRange(stored.GetRecordList("listOfGames")
            .Select(game => new GamesData(game.GetString("iosId"), game.GetString("androidId"), game.GetString("imageLink"))));
    }

    public List<GamesData> ListOfGames { get; set; } = [];

    public static string SerializeToString(InHouseAdsGamesData games) => BinaryText.Encode(games);

    /// <summary>This is only a cache, so text that does not decode, such as the default "0", is an empty list.</summary>
    public static InHouseAdsGamesData DeserializeFromString(string? text) => BinaryText.DecodeOrNull<InHouseAdsGamesData>(text) ?? new();

    StreamRecord IStoredRecord.ToStream() => new(StreamName, StreamMember.RecordList("listOfGames", GameStreamName, ListOfGames));

    /// <summary>One game's store ids and the address of its picture.</summary>
    public sealed record GamesData(string? IosId = null, string? AndroidId = null, string? ImageLink = null) : IStoredRecord
    {
        StreamRecord IStoredRecord.ToStream() => new(
            GameStreamName,
            StreamMember.Text("iosId", IosId),
            StreamMember.Text("androidId", AndroidId),
            StreamMember.Text("imageLink", ImageLink));
    }
}
