namespace Dorvane.Server;

/// <summary>A room's events as they were sent. It is whole or it is lost: half a history would rebuild a wrong match.</summary>
internal sealed class RoomHistory(int maxBytes)
{
    private List<byte[]> frames = [];

    public IReadOnlyList<byte[]> Frames => frames;

    public int NextSequence { get; private set; }

    public int Bytes { get; private set; }

    public bool IsLost { get; private set; }

    public void Add(byte[] frame)
    {
        NextSequence++;
        if (IsLost || Bytes + frame.Length > maxBytes)
        {
            Forget();
            return;
        }

        frames.Add(frame);
        Bytes += frame.Length;
    }

    public void Forget() => (frames, Bytes, IsLost) = ([], 0, true);
}
