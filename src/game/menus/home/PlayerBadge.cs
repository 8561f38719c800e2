/*
 * Builds its labels and bar once in the constructor and fills them in Show, which copies the
 * picture, the stored name and the level progress into them. Nothing here listens for changes to
 * the stored profile, so Show has to be called again after the name, points or level change.
 */
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The player's portrait, name and level, with the way to the next level as a bar.</summary>
public sealed class PlayerBadge : Button
{
    private const float TextLeft = 52;
    private const float TextWidth = 214;

    private readonly PlayerPrefsManager prefs;
    private readonly Portrait portrait;
    private readonly Label userName;
    private readonly Label guest;
    private readonly LocalizedText level;
    private readonly Box progress;

    public PlayerBadge(Ui ui, PlayerPrefsManager prefs) : base("ProfileButton")
    {
        this.prefs = prefs;
        this.Sized(332, 88);
        var plate = Add(new Box(Theme.Plate).Sized(288, 68).Pinned(Anchors.Right));
        userName = plate.Add(new Label("", Theme.Strong.Left).Named("UserNameText"));
        guest = plate.Add(ui.Keyed("Guest", Theme.Strong.Left));
        // Both labels take the same place on the plate. Show makes the guest caption visible just
        // when the stored name is empty, so the two texts do not overlap.
        Array.ForEach([userName, guest], name => name.Sized(TextWidth, 30).Pinned(Anchors.Left, TextLeft, 13));
        level = ui.Phrase(
            () => ui.Texts.GetLocalizedValue("PlayerLevel") + prefs.PlayerInfoReference.Level, Theme.Caption.Left.In(Theme.Gold));
        plate.Add(level.Named("LevelText").Sized(80, 26).Pinned(Anchors.Left, TextLeft, -14));
        var track = new Box(Theme.Track with { Border = Theme.Mist.Faded(0.3f) }).Sized(126, 12);
        // The second Add goes to the track, so progress holds the inner fill and not the track
        // around it.
        progress = plate.Add(track.Pinned(Anchors.Left, TextLeft + 82, -15)).Add(new Box(Theme.Progress).Stretched(2, 2));
        portrait = Add(new Portrait(88).Pinned(Anchors.Left));
    }

    /// <summary>Shows the picture beside the stored name and level.</summary>
    public void Show(Picture picture)
    {
        (portrait.Picture, userName.Text, guest.Visible) = (picture, prefs.UserName, prefs.UserName.Length == 0);
        level.ChangeText();
        progress.FillAmount = LevelBar.Progress(prefs.PlayerInfoReference);
    }
}
