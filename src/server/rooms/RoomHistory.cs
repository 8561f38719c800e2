namespace Dorvane.Server;

/// <summary>
/// A room's events as they were sent. Half a history would rebuild a wrong match, so nothing is ever forgotten: each member has a
/// share of the room's budget, and what would take a member past its share is refused instead.
/// </summary>
internal sealed class RoomHistory(int maxBytes, int seats, HistoryBudget budget)
{
    /// <summary>Each entry pays ahead for the two notices that it can lead to: gone inactive, then gone for good.</summary>
    private const int LeavingBytes = 2 * 128;

    private readonly List<byte[]> frames = [];
    private readonly Dictionary<string, int> spent = [];
    private int spentInAll;

    public IReadOnlyList<byte[]> Frames => frames;

    public int NextSequence => frames.Count;

    public int Bytes { get; private set; }

    /// <summary>A little is kept back for members who have gone for good, so that some coming and going never fills a table.</summary>
    private int Share => (maxBytes - (maxBytes / 32)) / seats;

    /// <summary>
    /// True while the room can still promise every member its whole share with one more. What members who have gone
    /// for good have spent is spent for good.
    /// </summary>
    public bool TakesNewcomer(IReadOnlyCollection<string> present)
    {
        var gone = spentInAll - present.Sum(user => spent.GetValueOrDefault(user));
        return gone + ((long)Share * (present.Count + 1)) <= maxBytes;
    }

    /// <summary>Adds what a member sent or caused, unless that takes it past its share or the server past its budget.</summary>
    public bool TryAdd(byte[] frame, string user, bool isEntry = false)
    {
        var cost = frame.Length + (isEntry ? LeavingBytes : 0);
        if (spent.GetValueOrDefault(user) + cost > Share || !budget.TryGrow(Bytes, frame.Length))
        {
            return false;
        }

        spent[user] = spent.GetValueOrDefault(user) + cost;
        spentInAll += cost;
        Append(frame);
        return true;
    }

    /// <summary>Adds a member's going, which its entry paid for.</summary>
    public void AddLeaving(byte[] frame)
    {
        budget.Grow(Bytes, frame.Length);
        Append(frame);
    }

    /// <summary>Gives back to the server what this history held.</summary>
    public void Close() => budget.Close(Bytes);

    private void Append(byte[] frame)
    {
        frames.Add(frame);
        Bytes += frame.Length;
    }
}
