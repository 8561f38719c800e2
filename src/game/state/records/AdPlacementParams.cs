using System.Formats.Nrbf;
using Dorvane.State;

namespace Dorvane;

/// <summary>How many requests one placement has let pass without an advert, and how many it may.</summary>
internal sealed class AdPlacementParams(int counter, int maxCounter) : IStoredRecord
{
    public const string StreamName = "Dorvane.AdPlacementParams";

    public AdPlacementParams(ClassRecord stored)
        : this(stored.GetInt32("counter"), stored.GetInt32("maxCounter"))
    {
    }

    public int Counter { get; set; } = counter;
    public int MaxCounter { get; } = maxCounter;
    public bool IsDue => Counter >= MaxCounter;

    public StreamRecord ToStream() => new(StreamName, StreamMember.Int("counter", Counter), StreamMember.Int("maxCounter", MaxCounter));
}
