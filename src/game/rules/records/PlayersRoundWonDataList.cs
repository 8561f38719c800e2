using System.Text.Json.Serialization;

namespace Dorvane.Rules;

/// <summary>One deal of the score table. The field's name is a stored form.</summary>
public sealed class PlayersRoundWonDataList : IJsonOnDeserialized
{
    public List<BidDataModel> playersList = [];

    void IJsonOnDeserialized.OnDeserialized() => RecordJson.RejectGaps(playersList);
}
