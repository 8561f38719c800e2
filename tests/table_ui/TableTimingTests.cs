/*
 * Checks what the table does over time: the turn timer, the deal, thrown cards and the treasure
 * box. Time moves only through device.Run, so each test picks moments just before and just after
 * something is due. Several tests go round twice on the same table, since state left over from the
 * first round is what would spoil the second.
 */
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class TableTimingTests
{
    [Fact]
    public void A_seat_that_plays_twice_running_gets_its_full_time_and_a_quiet_tick_again()
    {
        using var table = new BareTable();
        var (device, seats, expired) = (table.Device, table.View.Seats, new List<int>());
        seats.TimeOver += expired.Add;
        seats.ShowTurn(2);
        device.Run(19.9);
        // Keeps hold of the first turn's voice, because Tick() finds the newest one and will
        // answer with another after the next ShowTurn.
        var tick = Tick();
        Assert.Equal(1, tick.Gain);
        Assert.Equal(1.44, tick.Pitch, precision: 2);

        seats.ShowTurn(2);
        Assert.True(tick.IsStopped);
        Assert.Equal((0.2f, 1f), (Tick().Gain, Tick().Pitch));

        // Seat 2 has now been shown for 39.8 seconds in all, but only 19.9 since its second turn
        // began. With the time scale at 0 the further 5 seconds must not count.
        device.Run(19.9);
        device.Stage.Clock.TimeScale = 0;
        device.Run(5);
        Assert.Empty(expired);

        device.Stage.Clock.TimeScale = 1;
        device.Run(25);
        Assert.Equal([2], expired);
        Assert.False(Tick().IsAudible);

        RecordingSpeakers.Voice Tick() => device.Speakers.Voices.Last(voice => voice.Name == "Effects/TimerTick");
    }

    /// <summary>
    /// Thirteen cards for each seat: 4 x 13 = 52 and 2 x 13 = 26. The times checked below are the
    /// same for both.
    /// </summary>
    [Theory]
    [InlineData(4, 52)]
    [InlineData(2, 26)]
    public void Every_deal_is_shown_card_by_card_and_ends_once(int seats, int cards)
    {
        using var table = new BareTable(seats);
        var (device, deal, ends) = (table.Device, table.View.Deal, 0);
        deal.distributeAnimationEvent += () => ends++;
        for (var done = 0; done < 2; done++)
        {
            deal.Show();
            deal.RestartCardDIstribute();
            device.Run(0.5);
            // At most a third of the cards, 17 of 52 or 8 of 26, may be out after half a second.
            // In the second round this also shows that Hide took the first deal's cards away.
            Assert.InRange(Dealt(), 1, cards / 3);

            device.Run(3.1);
            // After 3.6 seconds all cards lie there but the end is not yet announced; it must come
            // by 3.8. The count still equals the rounds finished before this one.
            Assert.Equal((cards, done), (Dealt(), ends));

            device.Run(0.2);
            Assert.Equal(done + 1, ends);
            deal.Hide();
        }

        int Dealt() => device.Shown().OfType<DealCard>().Count();
    }

    [Fact]
    public void Thrown_cards_appear_in_turn_and_a_quick_lead_clears_the_last_trick()
    {
        using var table = new BareTable(seats: 2);
        var (device, trick, face) = (table.Device, table.View.Trick, TestCards.Faces[0]);
        trick.ThrowCards(3, 1, face);
        var first = trick.CardsOnTable[0];
        Assert.Equal(new Vector2(0, 340), first.Position);

        device.Run(0.35);
        // Three cards were thrown, and the third is still waiting for its turn after 0.35 seconds.
        Assert.Equal([true, true, false], trick.CardsOnTable.Select(card => card.Visible));

        device.Run(1);
        trick.ShowCheckPanel(1);
        device.Run(0.1);
        // Leads only 0.1 seconds after the last trick began to clear. The same card object serves
        // again, so the unfinished clearing must neither hide it nor leave it at another scale.
        trick.ThrowCards(1, 0, face);
        device.Run(1);
        Assert.Equal([first], device.Shown().OfType<ThrownCard>());
        Assert.Equal(Vector2.One, first.Scale);
    }

    [Fact]
    public void A_pile_can_take_the_whole_pool_and_gives_it_all_back()
    {
        using var table = new BareTable();
        var trick = table.View.Trick;
        for (var pile = 0; pile < 2; pile++)
        {
            // One more than the pool's 52 cards, so the last is left out without an error. The
            // second round gets 52 again only if the first gave them all back.
            trick.ThrowCards(53, 3, TestCards.Faces[0]);
            Assert.Equal(52, trick.CardsOnTable.Count);

            trick.ShowCheckPanel(0);
            table.Device.Run(1);
            Assert.Empty(table.Device.Shown().OfType<ThrownCard>());
        }
    }

    [Fact]
    public void The_treasure_box_starts_the_match_once_though_both_its_clips_end()
    {
        using var table = new BareTable();
        var (intro, starts) = (table.View.OpponentScreen, 0);
        intro.TreasureBox.Opened += () => starts++;
        intro.Show(2);
        // The screen was opened for two players, so the third name finds no slot and must not
        // appear.
        foreach (var name in new[] { "Asha", "Ben", "Late" })
        {
            intro.UpdateUI(null, name, 2);
        }

        intro.TreasureBox.Show();
        table.Device.Run(4.5);
        intro.TreasureBox.Close();
        // Waits long after Close, so that a second Opened from a clip that ends late would still
        // be counted.
        table.Device.Run(15);

        Assert.Equal(1, starts);
        Assert.Equal(["Asha", "Ben"], intro.Slots.Where(slot => slot.Visible).Select(slot => slot.PlayerName));
    }
}
