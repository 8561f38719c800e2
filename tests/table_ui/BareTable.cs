using Dorvane.Rules;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Tests;

/// <summary>The table's views on a real device, with no controller behind them.</summary>
internal sealed class BareTable : IDisposable
{
    public BareTable(int seats = 4, HandLimits? limits = null, Action<PlayerPrefsManager>? prepare = null)
    {
        Device = TestDevice.Registered(prepare: prepare);
        var app = Device.App;
        Kit = new TableKit(app.Ui, app.Prefs, app.Music, app.Pictures, app.Settings.Table);
        app.Stage.Persistent.Add(new Node { BlocksPointer = true }.Stretched());
        View = app.Stage.Persistent.Add(new UIManager(Kit, seats, limits));
    }

    public TestDevice Device { get; }

    public TableKit Kit { get; }

    public UIManager View { get; }

    /// <summary>Gives the person the first cards of the deck, unlocked.</summary>
    public List<ICard> Hold(int count)
    {
        var cards = TestCards.Creator(new Random(0)).Create().Cards.Order().Take(count).ToList();
        View.Hand.Show(cards);
        View.Hand.SetPlayerCardsActive(true, all: true);
        return cards;
    }

    public void Dispose() => Device.Dispose();
}
