/*
 * Builds one ranking slot, laid out from the size of its picture, and keeps it hidden until Fill
 * has given it a player and a place.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>One slot of the ranking: a player's picture and medal, with the name and points beneath.</summary>
public sealed class PlayerDataUI : Node
{
    private readonly Ui ui;
    private readonly Portrait profilePic;
    private readonly Image badge;
    private readonly Label name;
    private readonly Label points;

    public PlayerDataUI(Ui ui, int slot, float size) : base($"RankingSlot{slot}")
    {
        this.ui = ui;
        // A slot that is never filled stays out of sight, as happens in a ranking of fewer than
        // four.
        this.Hidden();
        profilePic = Add(new Portrait(size));
        badge = Add(new Image().Sized(size * 0.6f).At(size * 0.5f, size * -0.26f));
        // At size 124 the name lies at -62 - 22 = -84 and the points at -112.
        name = Add(new Label("", Theme.Strong).Sized(240, 30).At(0, (-size / 2) - 22));
        points = Add(ui.Blank(Theme.Strong.In(Theme.Gold) with { Size = 20 }).Sized(240, 28).At(0, (-size / 2) - 50));
    }

    /// <param name="place">From 1.</param>
    public void Fill(PlayerData player, int place)
    {
        profilePic.Picture = player.PlayerPic ?? ui.UnknownAvatar;
        // Place 1 loads Props/Place1, so each place that can be given needs its own picture.
        badge.Picture = ui.Assets.Picture($"Props/Place{place}");
        (name.Text, points.Text, Visible) = (player.Name, player.Points + ui.Texts.Pick(" pts", "PointsSuffix"), true);
    }
}
