namespace Dorvane.Desktop;

/// <summary>Lets the game recover from an exception, unless recovering only leads to the next one.</summary>
public sealed class FaultGuard(Action<Exception> recover, TimeProvider time)
{
    private const int MostInARow = 5;

    private static readonly TimeSpan Calm = TimeSpan.FromSeconds(5);

    private DateTimeOffset lastFault;
    private int inARow;

    public void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            var now = time.GetUtcNow();
            (inARow, lastFault) = (now - lastFault < Calm ? inARow + 1 : 1, now);
            if (inARow > MostInARow)
            {
                throw;
            }

            recover(fault);
        }
    }
}
