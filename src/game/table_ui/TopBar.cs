using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The controls along the top of the table, with the deal's number and the reminder that spades are trump.</summary>
public sealed class TopBar : Node
{
    /// <summary>The middle of the coin panel: under the buttons, where it cannot be taken for an opponent's.</summary>
    public static readonly Vector2 CoinPanelPlace = new(529, 258);

    /// <summary>Where an online table's <see cref="ChatController"/> puts its button.</summary>
    public static readonly Vector2 ChatButtonPlace = new(-538, Row);

    public const float ButtonSize = 52;

    private const float Row = 322;

    private readonly Ui ui;
    private readonly Node dealPlate;
    private readonly LocalizedText dealText;
    private (int Number, int Of) deal;

    public TopBar(Ui ui) : base("TopBar")
    {
        this.ui = ui;
        HomeButton = AddButton("HomeButton", "Home", -598);
        PauseButton = AddButton("PauseButton", "Pause", -538);
        ScoreBoardButton = AddButton("ScoreBoardButton", "Scores", -478);
        HelpButton = AddButton("HelpButton", "Help", 478);
        SettingsButton = AddButton("SettingsButton", "Settings", 538);
        CloseButton = AddButton("ClosePopup", "Close", 598).Hidden();

        var style = Theme.Strong.Left with { Size = 20 };
        dealText = ui.Phrase(() => string.Format(ui.Texts.GetLocalizedValue("DealOf"), deal.Number, deal.Of), style);
        dealPlate = Add(new Box(Theme.SeatPlate).Sized(210, 56).At(-332, Row).Hidden().With(
            new Box(Theme.Knob).Sized(38).At(-76, 0).With(ui.Icon("Spade", 26, Theme.Night)),
            dealText.Named("DealNumber").Sized(148, 28).At(26, 11),
            ui.Keyed("SpadesAreTrump", Theme.Caption.Left.In(Theme.Gold) with { Size = 15 }).Sized(148, 22).At(26, -13)));
        OfflineMarker = Add(new Box(Theme.UrgentBadge).Named("OfflineMarker").Sized(ButtonSize).At(-180, Row)
            .With(ui.Icon("Offline")).Hidden());
    }

    public Button HomeButton { get; }

    public Button PauseButton { get; }

    public Button ScoreBoardButton { get; }

    public Button HelpButton { get; }

    public Button SettingsButton { get; }

    public Button CloseButton { get; }

    /// <summary>Make it visible while this device is offline.</summary>
    public Node OfflineMarker { get; }

    /// <summary>An online table has chat where a single-player one has pause.</summary>
    public void Show(bool isMultiplayer) => PauseButton.Visible = !isMultiplayer;

    public void SetObjectsActiveOnGameStart() => CloseButton.Visible = true;

    public void ShowDeal(int number, int of)
    {
        (deal, dealPlate.Visible) = ((number, of), true);
        dealText.ChangeText();
    }

    private Button AddButton(string name, string icon, float x) => Add(ui.IconButton(name, icon, () => { }, ButtonSize).At(x, Row));
}
