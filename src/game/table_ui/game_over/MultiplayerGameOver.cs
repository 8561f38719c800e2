/*
 * Shows the result of an online game in stages, for up to four ranked players. ShowGameOver ranks
 * the active seats, fills one slot for each, opens the dialog and starts Stages, which leaves the
 * verdict up for a while, then brings in the leader's slot, then the rest. The slots are filled
 * before the first stage, and their hidden parents keep them out of sight until FadeIn.
 */
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The end of a timed online Bluff game: first the verdict, then the leader, then the other places.</summary>
public sealed class MultiplayerGameOver : EndScreen
{
    private const float TopRow = 160;

    // By the number of entries, so that the lower row is always balanced.
    private static readonly IReadOnlyList<IReadOnlyList<int>> SlotsUsed = [[0], [0, 2], [0, 1, 3], [0, 1, 2, 3]];

    private readonly PlayerDataUI[] playerDataUI;
    private readonly Node gameWon;
    private readonly Node gameLose;
    private readonly Node winnersCup;
    private readonly Node mainScreen;
    private readonly Node myProfile;
    private readonly Node othersProfile;

    public MultiplayerGameOver(TableKit kit) : base(kit.Ui, "MultiplayerGameOver", 840, 590)
    {
        var ui = kit.Ui;
        Panel.At(0, -14);
        TreasureBox.At(270, TopRow - 24);
        winnersCup = Panel.Add(ui.Image("Props/Cup", 150, 150).At(-270, TopRow - 24).Hidden());
        gameWon = Panel.Add(ui.Image("Props/Cup", 260, 260).Named("GameWon").At(0, 20));
        gameLose = Panel.Add(LeftOver(kit.Design.background, 170).Named("GameLose").At(0, 20));
        // Slot 0 is the large one on top; slots 1 to 3 lie below it at x -256, 0 and 256.
        playerDataUI =
        [
            new PlayerDataUI(ui, 0, 124).At(0, TopRow),
            .. Enumerable.Range(1, 3).Select(slot => new PlayerDataUI(ui, slot, 92).At(256 * (slot - 2), -52)),
        ];
        // The first place goes here, whoever holds it; it need not be this device's player.
        myProfile = new Node("MyProfile").With(playerDataUI[0]).Hidden();
        othersProfile = new Node("OthersProfile").With(playerDataUI.AsSpan(1).ToArray()).Hidden();
        mainScreen = Panel.Add(new Node("MainScreen").Hidden()
            .With(new Box(Theme.Well).Sized(780, 190).At(0, -82), myProfile, othersProfile));
    }

    /// <summary>The seats that lead, the first one first.</summary>
    public static int[] GetFirstTwoPlayers(IEnumerable<Character> players) =>
        [.. PlayerData.Rank(players).Take(2).Select(entry => entry.Index)];

    /// <summary>Answers whether this device's seat is ranked first.</summary>
    public bool ShowGameOver(IEnumerable<Character> players, int currentPlayerIndex)
    {
        var ranking = PlayerData.Rank(players);
        // Three entries use the row [0, 1, 3]: second and third place go left and right, and slot
        // 2 is left out. There must be one to four active seats, as the table has no other rows.
        foreach (var (place, slot) in SlotsUsed[ranking.Count - 1].Index())
        {
            playerDataUI[slot].Fill(ranking[place], place + 1);
        }

        // Index is the seat as counted before inactive players were left out, so it can be
        // compared with currentPlayerIndex.
        Open(ranking[0].Index == currentPlayerIndex, treasureSeconds: 5);
        (gameWon.Visible, gameLose.Visible) = (IsWon, !IsWon);
        this.Run(Stages());
        return IsWon;
    }

    private IEnumerable<Delay> Stages()
    {
        // The steps come at 2, 2.5 and 5.5 seconds.
        yield return Delay.Seconds(2);
        (gameWon.Visible, gameLose.Visible, winnersCup.Visible, mainScreen.Visible) = (false, false, IsWon, true);
        yield return Delay.Seconds(0.5f);
        FadeIn(myProfile);
        yield return Delay.Seconds(3);
        FadeIn(othersProfile);
    }

    private void FadeIn(Node part)
    {
        part.Visible = true;
        this.Tween(0.3f, t => part.Opacity = t);
    }
}
