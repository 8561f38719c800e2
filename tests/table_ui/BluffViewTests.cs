/*
 * Checks the extra views of the Bluff table: claiming a rank, revealing a checked group, the
 * delayed check button and the shuffle. A bare table supplies the kit and main view without a
 * controller, so each test plays that part itself, calling the views and running the device until
 * their timed effects are due.
 */
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class BluffViewTests : IDisposable
{
    private readonly BareTable table = new(limits: HandLimits.Bluff);
    private readonly BluffView bluff;

    public BluffViewTests() => bluff = new BluffView(table.Kit, table.View);

    private TestDevice Device => table.Device;

    [Fact]
    public void A_claim_is_reported_by_rank_and_shown_until_the_pile_goes()
    {
        // Ranks are reported from 1 but the panel counts from 0, so rank 1 is passed as 0 and
        // shows "A", and 13 as 12 and shows "K".
        bluff.PlaceScreen.Claimed += rank => bluff.CurrentCard.CurrentCardImageText = rank - 1;
        foreach (var (rank, shown) in new[] { (1, "A"), (10, "10"), (13, "K") })
        {
            bluff.PlaceScreen.Open();
            Device.Click($"Decision{rank}");
            Assert.Equal(shown, Device.Find<Label>("CurrentCardImageText").Text);
        }

        bluff.CurrentCard.CurrentCardImageText = ClaimedRankPanel.NoClaim;
        Device.Run(0.5);
        Assert.False(bluff.CurrentCard.Visible);
    }

    [Fact]
    public void A_check_turns_the_group_over_and_then_closes()
    {
        bluff.CheckPanel.Show([.. TestCards.Faces.Take(3)]);
        Assert.All(Faces(), face => Assert.Equal(table.Kit.Design.background, face));

        Device.Run(1.5);
        Assert.Equal(TestCards.Faces.Take(3), Faces());

        Device.Run(1);
        Assert.Empty(Faces());

        IEnumerable<Picture?> Faces() =>
            bluff.CheckPanel.Subtree().OfType<CardImage>().Where(card => card.IsShown).Select(card => card.Picture);
    }

    [Fact]
    public void A_check_button_that_was_called_off_never_appears()
    {
        bluff.SetCheckButton(true);
        Device.Run(1.6);
        // The button is called off while its delay still runs, and the next second passes the
        // moment it would have appeared; below, 1.8 seconds are enough.
        bluff.SetCheckButton(false);
        Device.Run(1);
        Assert.False(bluff.CheckButton.Visible);

        bluff.SetCheckButton(true);
        Device.Run(1.8);
        Assert.True(Device.CanClick("CheckButton1"));
    }

    [Fact]
    public void The_shuffle_ends_with_every_card_back_in_its_place()
    {
        var pile = Enumerable.Range(0, 26).Select(height => new Node().At(0, height * 0.1f)).ToList();
        var (places, finished) = (pile.ConvertAll(card => card.Position), false);
        bluff.Add(new ShuffleCards(pile)).Finished += () => finished = true;
        Device.Run(0.2);
        // Without proof that a card has moved, the final comparison would also pass for a shuffle
        // that does nothing.
        Assert.NotEqual(places[0], pile[0].Position);

        Device.RunUntil(() => finished, withinSeconds: 10);
        Assert.Equal(places, pile.Select(card => card.Position));
    }

    public void Dispose() => table.Dispose();
}
