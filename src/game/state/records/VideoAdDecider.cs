using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Dorvane.State;

namespace Dorvane;

/// <summary>Counts each placement's requests, so that only every few of them show a video advert.</summary>
public sealed class VideoAdDecider : IStoredRecord
{
    internal const string StreamName = "Dorvane.VideoAdDecider";

    private readonly int[] limits = [0, 0, 6, 3, 3, 3, 3, 3, 3];
    private readonly AdPlacementParams[] counters;

    public VideoAdDecider() => counters = [.. limits.Select(limit => new AdPlacementParams(0, limit))];

    internal VideoAdDecider(ClassRecord stored)
    {
        counters = [.. stored.GetRecords("placementIDCounter").Select(item => new AdPlacementParams(item))];
        if (counters.Length < limits.Length)
        {
            throw new SerializationException("A placement has no counter.");
        }
    }

    /// <summary>Stores the decider in the preferences that it was read from.</summary>
    internal Action? Counted { get; set; }

    /// <summary>False while the placement counts up to its limit; then true until it is reset.</summary>
    public bool ShouldShowAd(AdPlacement adPlacement)
    {
        var placement = counters[(int)adPlacement];
        var isDue = placement.IsDue;
        if (!isDue)
        {
            placement.Counter++;
        }

        Counted?.Invoke();
        return isDue;
    }

    /// <summary>Starts the count again, provided that it has reached its limit.</summary>
    public void ResetPlacementId(AdPlacement adPlacement)
    {
        var placement = counters[(int)adPlacement];
        if (placement.IsDue)
        {
            placement.Counter = 0;
        }

        Counted?.Invoke();
    }

    StreamRecord IStoredRecord.ToStream() => new(
        StreamName,
        StreamMember.Records("placementIDCounter", AdPlacementParams.StreamName, counters),
        StreamMember.Ints("PLACEMENT_ID_MAX_COUNTER", limits));
}
