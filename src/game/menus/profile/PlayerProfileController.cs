using Dorvane.Menus;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.PlayerProfile;

public enum ProfileType
{
    /// <summary>The player's own profile, with the level and a name that can be changed.</summary>
    NORMAL,

    /// <summary>A seat's profile at a table: statistics and coins.</summary>
    BRIEF,
}

/// <summary>The profile popup. It builds the layout anew for each showing, so no half-finished edit carries over.</summary>
public sealed class PlayerProfileController : Node
{
    private readonly Ui ui;
    private readonly PlayerPrefsManager prefs;
    private readonly InputBox? inputBox;

    /// <param name="inputBox">Only the full layout uses it.</param>
    public PlayerProfileController(Ui ui, PlayerPrefsManager prefs, InputBox? inputBox = null) : base("PlayerProfile")
    {
        (this.ui, this.prefs, this.inputBox) = (ui, prefs, inputBox);
        this.Stretched();
    }

    /// <summary>A new name has been stored.</summary>
    public event Action<string>? Renamed;

    public event Action? Closed;

    public void Show(PlayerInfo profile, ProfileType type, Picture? picture)
    {
        DestroyChildren();
        var layout = Add(type == ProfileType.BRIEF ? Brief(profile, picture) : Full(profile, picture));
        layout.AddCloseButton(ui, "ProfileCloseButton");
        layout.Closed += () => Closed?.Invoke();
        this.BringToFront();
        layout.Open();
    }

    private Dialog Full(PlayerInfo profile, Picture? picture)
    {
        var name = new NameEditor(ui, prefs.UserName, inputBox);
        name.Saved += Rename;
        var layout = new Dialog("FullProfile", 860, 596, ui.Keyed("ProfileTitle"));
        layout.Panel.With(
            new Portrait(140, picture).At(-296, 132),
            Purse(profile).At(-296, 42),
            name.At(108, 164),
            new LevelBar(ui, profile).At(108, 62),
            ProfileStatistics.Full(ui, profile).At(0, -134));
        return layout;
    }

    private Dialog Brief(PlayerInfo profile, Picture? picture)
    {
        var layout = new Dialog("BriefProfile", 860, 460);
        layout.Panel.With(
            new Portrait(124, picture).At(-330, 140),
            new Label(profile.Name ?? "", Theme.Title.Left).Named("ProfileName").Sized(580, 52).At(46, 168),
            Purse(profile).At(-149, 110),
            ProfileStatistics.Brief(ui, profile).At(0, -68));
        return layout;
    }

    private Box Purse(PlayerInfo profile) =>
        new Box(Theme.Plate).Sized(190, 46).With(ui.Coins(new Label($"{profile.Coins}", Theme.Amount).Named("ProfileCoins")));

    private void Rename(string name)
    {
        prefs.Together(() =>
        {
            prefs.UserName = name;
            prefs.UpdateProfile(profile => profile.Name = name);
        });
        Renamed?.Invoke(name);
    }
}
