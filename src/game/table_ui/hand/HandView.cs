using Dorvane.Music;
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>How many toggles a hand has, and how many of its cards can be selected together.</summary>
public sealed record HandLimits(int Toggles, int MostSelected)
{
    public static readonly HandLimits Tarnwick = new(17, 1);

    /// <summary>A seat can pick up the whole deck, and the first toggle is never used.</summary>
    public static readonly HandLimits Bluff = new(53, 4);
}

/// <summary>The person's cards, the selection among them and the button that plays it.</summary>
public sealed class HandView : Node, IHandToggles
{
    private readonly HandCard[] toggles;
    private readonly List<int> selected = [];
    private readonly int mostSelected;
    private readonly Node prompt;
    private ICard[] cards = [];

    public HandView(TableKit kit, HandLimits limits) : base("CircularScroll")
    {
        mostSelected = limits.MostSelected;
        var back = kit.Design.background;
        toggles = [.. Enumerable.Range(1, limits.Toggles).Select(number => Add(new HandCard($"PlayerCards{number}", back)))];
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Changed += on => OnPlayerCardClicked(index, on);
            toggle.Clicked += () => kit.Music.Play(Noise.CardClick);
        }

        prompt = Add(new Box(Theme.Badge).Named("YourTurn").Sized(170, 32).At(0, -126)
            .With(kit.Ui.Keyed("YourTurn", Theme.Strong.In(Theme.Gold) with { Size = 20 }).Stretched(10, 1)));
        PlaceButton = Add(kit.Ui.Button("PlaceButton", kit.Ui.Keyed("Place"), OnPlaceButtonClicked, Theme.Primary));
        PlaceButton.Sized(152, 76).At(548, -298).DisabledTint = Color.White;
        PlaceButton.Caption.Style = PlaceButton.Caption.Style with { Size = 28 };
        Enabled += () => Array.ForEach(toggles, toggle => toggle.TurnUp());
        Refresh();
    }

    /// <summary>The person selected a card or put one back.</summary>
    public event Action? CardClicked;

    /// <summary>The person put a card back. Unselected cards are now locked until the listener marks the legal ones again.</summary>
    public event Action? CardDeselected;

    /// <summary>The hand is locked by then, and the selection still stands.</summary>
    public event Action? PlacePressed;

    public CaptionButton PlaceButton { get; }

    /// <summary>Off, no selection can be played yet and the hand does not ask for one.</summary>
    public bool CanPlace
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public IReadOnlyList<HandCard> Toggles => toggles;

    /// <summary>Positions in the hand as last shown, in the order of selection.</summary>
    public IReadOnlyList<int> ListOfCardsIndexesSelected => selected;

    public IReadOnlyList<ICard> SelectedCards => [.. selected.Select(position => cards[position])];

    public int Count => toggles.Length;

    private int FirstToggle => GenericCardActivator.GetIndexToStart(cards.Length) + 1;

    public int NumberOfCardsSelected() => selected.Count;

    public bool IsOn(int toggle) => toggles[toggle].IsOn;

    public void SetInteractable(int toggle, bool interactable)
    {
        toggles[toggle].Interactable = interactable && (toggles[toggle].IsOn || selected.Count < mostSelected);
        Refresh();
    }

    /// <summary>Unlocks or locks the unselected cards, and with <paramref name="all"/> the selected ones too.</summary>
    public void SetPlayerCardsActive(bool active, bool all)
    {
        for (var i = 0; i < toggles.Length; i++)
        {
            if (all || !IsOn(i))
            {
                SetInteractable(i, active);
            }
        }
    }

    /// <summary>Shows the cards in the order given. A selection lasts only while the cards stay the same.</summary>
    public void Show(IReadOnlyList<ICard> hand)
    {
        if (hand.Select(card => card.UniqueNumber).SequenceEqual(cards.Select(card => card.UniqueNumber)))
        {
            cards = [.. hand];
            return;
        }

        ResetSelectedCards();
        var before = toggles.Where(toggle => toggle.Card is not null).ToLookup(toggle => toggle.Card!.UniqueNumber, toggle => toggle.Pose);
        cards = [.. hand.Take(toggles.Length - 1)];
        Array.ForEach(toggles, toggle => toggle.Hide());
        foreach (var (position, card) in cards.Index())
        {
            var place = HandFan.PoseOf(position, cards.Length);
            toggles[FirstToggle + position].Show(card, from: before[card.UniqueNumber].FirstOrDefault(place), to: place);
        }

        Refresh();
    }

    /// <summary>Puts the selected cards back, locked, and tells nobody: this must never open the hand for a second throw.</summary>
    public void ResetSelectedCards()
    {
        foreach (var toggle in toggles.Where(toggle => toggle.IsOn))
        {
            toggle.SetSilently(false);
            toggle.Interactable = false;
        }

        selected.Clear();
        Refresh();
    }

    private void OnPlayerCardClicked(int toggle, bool on)
    {
        if (on)
        {
            CardClickOn(toggle - FirstToggle);
        }
        else
        {
            CardClickOff(toggle - FirstToggle);
        }

        Refresh();
        CardClicked?.Invoke();
    }

    private void CardClickOn(int position)
    {
        selected.Add(position);
        if (selected.Count == mostSelected)
        {
            SetPlayerCardsActive(false, all: false);
        }
    }

    private void CardClickOff(int position)
    {
        selected.Remove(position);
        SetPlayerCardsActive(false, all: false);
        CardDeselected?.Invoke();
    }

    private void OnPlaceButtonClicked()
    {
        SetPlayerCardsActive(false, all: true);
        PlacePressed?.Invoke();
    }

    /// <summary>Cards are dimmed only while there is a choice to make; a locked hand stays easy to read.</summary>
    private void Refresh()
    {
        var hasChoice = Array.Exists(toggles, toggle => toggle.Visible && toggle.Interactable);
        foreach (var toggle in toggles)
        {
            toggle.IsDimmed = hasChoice && !toggle.Interactable && !toggle.IsOn;
        }

        PlaceButton.Interactable = CanPlace && selected.Count > 0;
        PlaceButton.Restyle(PlaceButton.Interactable ? Theme.Primary : Theme.Idle);
        prompt.Visible = CanPlace && hasChoice && selected.Count == 0 && cards.Length <= HandFan.LongestRow;
    }
}
