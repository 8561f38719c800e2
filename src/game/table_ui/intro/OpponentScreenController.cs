/*
 * Stages the start of an online match on one screen. Show places and reveals the slots for the
 * seat count, UpdateUI then fills them one call at a time, and counter remembers which slot is
 * next. StartCoinAnimation sends coins from the visible slots to the treasure box. The caller
 * joins these steps: this class does not itself listen for the box's Opened event. Show does not
 * empty the slots, so ClearSlots has to come before a new round of filling.
 */
using Dorvane.Music;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The match intro of an online table: the seats fill up, and then the entry fees fly into the treasure box.</summary>
public sealed class OpponentScreenController : Node
{
    private const int Bursts = 16;
    private const float BurstSeconds = 0.1f;

    // The slots' places are spread this much wider on the screen, about this point.
    private const float Spread = 1.9f;
    private static readonly Vector2 Origin = new(0, -30);

    private readonly TableKit kit;
    private readonly IntroSlot[] slots;
    private readonly Node coins;
    private readonly Node previews;
    private readonly Image tableImage = new Image().Sized(160, 100).At(-56, -16);
    private readonly Image cardImage = new Image().Sized(112, 98).At(86, -16);
    /// <summary>
    /// Index of the next slot to fill, not the number of players: at a table of two it moves by 2.
    /// </summary>
    private int counter;
    /// <summary>
    /// Nothing sets this back, so one instance pays the fees a single time, even after ClearSlots.
    /// </summary>
    private bool hasBurst;

    public OpponentScreenController(TableKit kit) : base("OpponentScreen")
    {
        this.kit = kit;
        var ui = kit.Ui;
        this.Stretched().Hidden();
        Add(ui.Backdrop("Menu/Backdrop")).BlocksPointer = true;
        Add(new Box(new Skin(Theme.Night.Faded(0.4f))) { FillsWindow = true });
        var title = Add(ui.Keyed("IndicatorText", Theme.Title).Sized(460, 56).At(0, 312));
        var versus = Add(ui.Image("Props/Versus", 120, 120).At(0, 0));
        var caption = ui.Keyed("OpponentsTable", Theme.Strong.In(Theme.Gold) with { Size = 19 }).Sized(286, 30).At(0, 54);
        previews = Add(new Box(Theme.SeatPlate).Sized(310, 156).At(-470, 266).With(caption, tableImage, cardImage).Hidden());
        slots = [.. Enumerable.Range(1, Constants.MAX_PLAYERS).Select(number => Add(new IntroSlot(kit, number)))];
        TreasureBox = Add(new TreasureBox(ui));
        // This change goes one way: no later call brings back the versus picture or the first
        // title.
        TreasureBox.Enabled += () => (versus.Visible, title.Key) = (false, "GameStarts");
        coins = Add(new Node());
        Add(ui.IconButton("OpponentScreenCloseButton", "Close", OnCloseButtonClicked, 52).At(598, 322));
    }

    public event Action? ClosePressed;

    public TreasureBox TreasureBox { get; }

    public IReadOnlyList<IntroSlot> Slots => slots;

    /// <summary>
    /// Slot 0 is the person's and sits above the opponents' row. A table of two uses slots 0 and 2
    /// and leaves slot 1 hidden, and UpdateUI relies on that choice. Any count other than 2 or 3
    /// gets the layout for four.
    /// </summary>
    public void Show(int seatCount)
    {
        DisableProfilePics();
        (int Slot, float X)[] opponents = seatCount switch
        {
            2 => [(2, 0)],
            3 => [(1, -95), (2, 95)],
            _ => [(1, -190), (2, 0), (3, 190)],
        };
        Place(0, 0, 110);
        Array.ForEach(opponents, opponent => Place(opponent.Slot, opponent.X, -60));
        Visible = true;
    }

    public void Hide() => Visible = false;

    /// <summary>
    /// Only hides the slots; names, faces and fees stay in them until ClearSlots. Show calls it
    /// first so that seats from a larger table do not linger.
    /// </summary>
    public void DisableProfilePics() => Array.ForEach(slots, slot => slot.Visible = false);

    /// <summary>Empties every slot, so that they can be filled again after somebody has left.</summary>
    public void ClearSlots()
    {
        Array.ForEach(slots, slot => slot.Clear());
        (counter, previews.Visible) = (0, false);
    }

    /// <summary>Fills the next slot, the person's first.</summary>
    public void UpdateUI(Picture? picture, string name, int seatCount)
    {
        if (counter < slots.Length)
        {
            kit.Music.Play(GamePlayMusicType.PlayerEntered);
            slots[counter].Fill(picture, name);
            // With two seats the calls fill slot 0 and then slot 2, matching the layout in Show. A
            // step of 1 would put the opponent into the hidden slot 1.
            counter += seatCount == 2 ? 2 : 1;
        }
    }

    /// <summary>Shows a player's table and cards. An index from another device that does not exist means the first.</summary>
    public void SetCardAndTable(int cardIndex, int themeIndex)
    {
        // The picture paths count from 1 and the indexes from 0, hence the + 1 below. With 5
        // designs, index 7 falls back to 0 and loads path number 1.
        var design = cardIndex >= 0 && cardIndex < kit.Pictures.cards.Count ? cardIndex : 0;
        cardImage.Picture = kit.Ui.Assets.Picture(Utility.GetCardPath(design + 1));
        tableImage.Picture = kit.Ui.Assets.Picture(Utility.GetTablePath(new TableTheme(themeIndex).Index + 1));
        previews.Visible = true;
    }

    /// <summary>Takes the fee from every seat. It runs once.</summary>
    public void StartCoinAnimation(int entryFee)
    {
        if (!hasBurst)
        {
            hasBurst = true;
            this.Run(Pay(entryFee));
        }
    }

    private void OnCloseButtonClicked() => ClosePressed?.Invoke();

    /// <summary>
    /// The spread is applied before the origin is added: (-190, -60) becomes (-361, -114) and ends
    /// at (-361, -144).
    /// </summary>
    private void Place(int slot, float x, float y) => slots[slot].At(Origin + (new Vector2(x, y) * Spread)).Visible = true;

    /// <summary>
    /// Sixteen bursts 0.1 s apart take 1.6 s, with one coin from each visible slot in each burst.
    /// Visibility is read anew for each burst, so a slot hidden midway stops paying. ShowFee writes
    /// the same text each time and does not add up.
    /// </summary>
    private IEnumerable<Delay> Pay(int entryFee)
    {
        for (var burst = 0; burst < Bursts; burst++)
        {
            yield return Delay.Seconds(BurstSeconds);
            foreach (var slot in slots.Where(slot => slot.Visible))
            {
                slot.ShowFee(entryFee);
                FlyCoin(slot.Position, TreasureBox.Position + new Vector2(0, 10));
            }
        }
    }

    /// <summary>
    /// Both control points are shifted by the same random swerve, so the coin bows to one side and
    /// still lands exactly on the target. It destroys itself on arrival, which keeps the coins node
    /// from filling up.
    /// </summary>
    private void FlyCoin(Vector2 from, Vector2 to)
    {
        var coin = coins.Add(kit.Ui.Image("Props/Coin", 36, 36));
        var swerve = new Vector2(Stage.Random.Between(-90, 90), 90);
        coin.Tween(0.7f, t => coin.At(Ease.Bezier(from, from + swerve, to + swerve, to, t)), Ease.InOut, then: coin.Destroy);
    }
}
