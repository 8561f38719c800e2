namespace Dorvane.TableUi;

/// <summary>Where the widgets of one side of the table go.</summary>
/// <param name="Fan">The middle of an opponent's cards, which open towards the centre.</param>
/// <param name="Bubble">The middle of what the seat says.</param>
public sealed record SeatLayout(Vector2 Portrait, Vector2 Name, Vector2 Bid, Pose Fan, Vector2 Bubble)
{
    public const int Bottom = 0;
    public const int Left = 1;
    public const int Top = 2;
    public const int Right = 3;

    public static readonly IReadOnlyList<SeatLayout> Sides =
    [
        new(new(-546, -194), new(-546, -270), new(-546, -318), new(0, -256), new(-350, -100)),
        new(new(-546, 104), new(-546, 28), new(-546, -20), new(-404, 56, -90), new(-350, 120)),
        new(new(0, 290), new(168, 322), new(168, 274), new(0, 188, 180), new(240, 200)),
        new(new(546, 104), new(546, 28), new(546, -20), new(404, 56, 90), new(350, 120)),
    ];

    /// <summary>At a table of two the opponent sits opposite.</summary>
    public static int SideOf(int seat, int seatCount) => seatCount == 2 && seat == 1 ? Top : seat;
}
