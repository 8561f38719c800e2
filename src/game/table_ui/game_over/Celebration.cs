using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Turning rays and a shower of coins and sparkles behind a winner's panel. It moves on real time.</summary>
public sealed class Celebration : Node
{
    public Celebration(Ui ui) : base("WinPanel")
    {
        var rays = Add(ui.Image("Props/Rays", 600, 600).Tinted(Theme.Gold).With(new ObjectRotate(isLeft: true, speed: 0.15f)));
        rays.Scale = new Vector2(2.2f);
        this.With(Shower("Props/Coin", 26, 40), Shower("Props/Sparkle", 30, 30));

        ParticleEffect Shower(string path, int count, float size) => new ParticleEffect(ui.Assets.Picture(path), count)
        {
            Loops = true,
            PlaysWhenShown = true,
            ParticleSize = size,
            Lifetime = 2.6f,
            Speed = 90,
            Gravity = 220,
        }.Sized(1280, 160).At(0, 330);
    }
}
