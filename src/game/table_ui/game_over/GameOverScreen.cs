/*
 * Ends a game for one player with a short reveal: a question mark shrinks away, a strip spins, and
 * then the picture and experience appear. The constructor builds both outcomes, trophies and
 * leftover cards, and Show picks one, fills in the texts, opens the screen, plays the clip and
 * starts AfterGame's timers. The clip's last step, Reveal, reads playerSprite and IsWon, so Show
 * has to set both before it plays.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The end of a Bluff game for one player, whose picture and experience come out from behind a question mark.</summary>
public sealed class GameOverScreen : EndScreen
{
    private const string Revealing = "Close";
    /// <summary>
    /// The height at which the portrait and what surrounds it are placed; the portrait's own size
    /// is 140.
    /// </summary>
    private const float PortraitHeight = 70;

    private readonly AfterGame afterGame;
    private readonly Node trophies;
    private readonly Node gameLoseImage;
    private readonly Portrait portrait;
    private readonly Label playerNameText;
    private readonly Label scoreText = new Label("", Theme.Amount).Named("ScoreText");
    private readonly Animator animator;
    /// <summary>
    /// Held back from the portrait until Reveal, or the player would be seen too early.
    /// </summary>
    private Picture? playerSprite;

    public GameOverScreen(TableKit kit, AfterGame afterGame) : base(kit.Ui, "GameOverScreen", 700, 480)
    {
        var ui = kit.Ui;
        this.afterGame = Add(afterGame);
        TreasureBox.At(220, PortraitHeight);
        var strip = Panel.Add(ui.Image(kit.Theme.StripPath("StripHighGlow"), 196, 196).At(0, PortraitHeight).Hidden());
        portrait = Panel.Add(new Portrait(140, ui.UnknownAvatar).At(0, PortraitHeight));
        var questionMark = portrait.Add(new Label("?", Theme.Hero).Stretched());
        var sparkles = portrait.Add(new ParticleEffect(ui.Assets.Picture("Props/Sparkle"), 16) { Speed = 240 });
        var crown = ui.Image("Props/Crown", 96, 72).Named("WinnerCrown").At(-48, 76);
        crown.Rotation = 26;
        trophies = Panel.Add(new Node().At(0, PortraitHeight)
            .With(ui.Image("Props/Cup", 150, 150).Named("GameOverCup").At(-220, 0), crown));
        var back = kit.Design.background;
        gameLoseImage = Panel.Add(new Node("GameLoseImage").At(0, PortraitHeight)
            .With(LeftOver(back, 72).At(-210, 0), LeftOver(back, 72).At(210, 0)));
        playerNameText = Panel.Add(new Label("", Theme.Heading).Named("PlayerNameText").Sized(520, 38).At(0, -34));
        var score = Stack.Row(10, ui.Image("Props/Xp", 38, 38), ui.Keyed("Experience"), scoreText);
        var scoreCard = Panel.Add(new Box(Theme.Well).Named("ScoreCard").Sized(320, 60).At(0, -96).With(score).Hidden());
        // The mark shrinks from 0.2 to 0.6 seconds, and the strip then makes two full turns (720
        // degrees) until 1.3, when Reveal runs.
        animator = Add(new Animator(new Clip(Revealing)
            .Tween(0.4f, t => questionMark.Scale = new Vector2(1 - t), start: 0.2f)
            .Then(() => (questionMark.Visible, strip.Visible) = (false, true))
            .Tween(0.7f, t => strip.Rotation = -720 * t, Ease.InOut, start: 0.6f)
            .Then(Reveal)));

        // Without a sprite the portrait keeps the picture it has; the strip stays up only behind a
        // winner.
        void Reveal()
        {
            (portrait.Picture, strip.Visible, scoreCard.Visible) = (playerSprite ?? portrait.Picture, IsWon, true);
            if (IsWon)
            {
                sparkles.Play();
            }
        }
    }

    public void Show(bool isWon, string name, string xpGained, Picture? sprite)
    {
        (trophies.Visible, gameLoseImage.Visible) = (isWon, !isWon);
        (playerSprite, playerNameText.Text, scoreText.Text) = (sprite, name, "+" + xpGained);
        Open(isWon, treasureSeconds: 3.5f);
        animator.Play(Revealing);
        afterGame.Begin();
    }
}
