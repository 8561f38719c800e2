using System.Collections;
using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>
/// Who sits at the table, in screen order: this device's person is seat 0. The order of arrival runs clockwise,
/// so every device sees the same ring turned its own way.
/// </summary>
public sealed class Seats(string ownId) : IReadOnlyList<Character>
{
    public const int Own = 0;

    private readonly List<Character> arrivals = [];
    private Character[] onScreen = [];

    public string OwnId => ownId;

    public int Count => onScreen.Length;

    public IReadOnlyList<Character> InOrderOfArrival => arrivals;

    public Character this[int seat] => onScreen[seat];

    /// <summary>-1 when the id names no seat.</summary>
    public int IndexOf(string? playerId) => Array.FindIndex(onScreen, seat => seat.ID == playerId);

    public Character? Find(string? playerId) => arrivals.Find(seat => seat.ID == playerId);

    public bool AreNamedOnceBy(IEnumerable<string?> playerIds) =>
        playerIds.Select(IndexOf).Order().SequenceEqual(Enumerable.Range(0, Count));

    public void Add(Character seat)
    {
        arrivals.Add(seat);
        Arrange();
    }

    public void Remove(Character seat)
    {
        arrivals.Remove(seat);
        Arrange();
    }

    public IEnumerator<Character> GetEnumerator() => onScreen.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Arrange()
    {
        var own = Math.Max(0, arrivals.FindIndex(seat => seat.ID == ownId));
        onScreen = [.. arrivals[own..], .. arrivals[..own]];
        foreach (var (index, seat) in onScreen.Index())
        {
            seat.IndexInList = index;
        }
    }
}
