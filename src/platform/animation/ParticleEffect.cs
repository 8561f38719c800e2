/*
 * Play draws a random origin, velocity and spin for each particle, and Advance then only adds to
 * one shared age. Draw works out each place, turn and opacity afresh from that age, so no particle
 * keeps a moving state. A burst ends by itself when the age reaches the lifetime; a stream repeats
 * the same paths until Stop.
 */
namespace Dorvane.Platform;

/// <summary>Copies of a picture that fly out of the node's rectangle, turn, fall and fade. It runs on real time.</summary>
public sealed class ParticleEffect : Node
{
    private readonly Picture picture;
    private readonly Particle[] particles;
    /// <summary>
    /// Infinity means not playing, for a burst and a stream alike.
    /// </summary>
    private float age = float.PositiveInfinity;

    public ParticleEffect(Picture picture, int count)
    {
        this.picture = picture;
        particles = new Particle[count];
        Stepped += Advance;
        Enabled += () =>
        {
            if (PlaysWhenShown)
            {
                Play();
            }
        };
    }

    public Color StartColor { get; set; } = Color.White;

    public float ParticleSize { get; init; } = 24;

    public float Lifetime { get; init; } = 0.8f;

    /// <summary>The highest starting speed, in units a second.</summary>
    public float Speed { get; init; } = 200;

    public float Gravity { get; init; }

    /// <summary>A steady stream in place of one burst. It keeps the window drawing, so use it sparingly.</summary>
    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => Loops ? float.IsFinite(age) : age < Lifetime;

    public void Play()
    {
        var random = Stage.Random;
        for (var i = 0; i < particles.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            var origin = new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)) * this.Extent;
            particles[i] = new Particle(origin, new Vector2(cos, sin) * Speed * random.Between(0.35f, 1), random.Between(-180, 180));
        }

        age = 0;
    }

    public void Stop() => Change(ref age, float.PositiveInfinity);

    protected internal override void Draw(Painter painter)
    {
        for (var i = 0; IsPlaying && i < particles.Length; i++)
        {
            // A stream spreads its births evenly over one lifetime. With 4 particles and 0.8
            // seconds, particle 1 starts at 0.2: at age 0.1 its time is -0.1, so it is not drawn
            // yet, and at age 1.1 it is 0.1 into its second round.
            var time = Loops ? (age - (Lifetime * i / particles.Length)) % Lifetime : age;
            if (time >= 0)
            {
                var (origin, velocity, spin) = particles[i];
                var place = origin + (velocity * time) - new Vector2(0, Gravity * time * time / 2);
                // Fades in over the first tenth of a second, then out ever faster: halfway through
                // its life a particle still has 0.75 of its opacity.
                var opacity = MathF.Min(time * 10, 1 - Ease.InQuad(time / Lifetime));
                painter.Scatter(picture, place, new Vector2(ParticleSize), spin * time, StartColor.Faded(opacity));
            }
        }
    }

    private void Advance()
    {
        if (IsPlaying)
        {
            Change(ref age, age + Clock.StepSeconds);
        }
    }

    private readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Spin);
}
