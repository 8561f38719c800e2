namespace Dorvane.Match;

/// <summary>A single-player table: this device is the master, and its moves come straight back.</summary>
public sealed class LocalLink(GameController controller) : ITableLink
{
    public bool IsMaster => true;

    public float FirstDealSeconds => 0;

    public void Send(TableMove move)
    {
        if (controller.State.Apply(move, new Sender(controller.State.Seats.OwnId, IsMaster)))
        {
            controller.OnAccepted(move);
        }
    }
}
