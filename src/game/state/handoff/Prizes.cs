namespace Dorvane.State;

/// <summary>What the first three places of a table are paid.</summary>
public readonly record struct Prizes(int First, int Second, int Third)
{
    /// <summary>At two seats the winner takes the whole pot, and nobody comes third to collect that share.</summary>
    public static Prizes For(int entryFee, int seats)
    {
        var pot = entryFee * seats;
        return seats == 2 ? new(pot, 0, Share(20)) : new(Share(50), Share(30), Share(20));

        int Share(int percent) => pot * percent / 100;
    }
}
