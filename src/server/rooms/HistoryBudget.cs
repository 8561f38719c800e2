namespace Dorvane.Server;

/// <summary>
/// What all rooms' histories may hold together. Every room is promised a whole match's worth when it opens, so rooms that fill
/// up elsewhere can only keep new rooms out, never take what a live match still needs.
/// </summary>
internal sealed class HistoryBudget(long maxBytes, int promisedPerRoom)
{
    private long committed;

    public bool TryOpen() => TryCommit(promisedPerRoom);

    /// <summary>Takes on a history's growth from <paramref name="bytes"/> by <paramref name="more"/>.</summary>
    public bool TryGrow(int bytes, int more) => TryCommit(Growth(bytes, more));

    /// <summary>For the little that was paid for ahead and cannot be refused.</summary>
    public void Grow(int bytes, int more) => committed += Growth(bytes, more);

    public void Close(int bytes) => committed -= Committed(bytes);

    private long Growth(int bytes, int more) => Committed(bytes + more) - Committed(bytes);

    private long Committed(int bytes) => Math.Max(bytes, promisedPerRoom);

    // What a room was promised is never refused, even when what was paid for ahead has taken the whole a little over.
    private bool TryCommit(long bytes)
    {
        if (bytes > 0 && committed + bytes > maxBytes)
        {
            return false;
        }

        committed += bytes;
        return true;
    }
}
