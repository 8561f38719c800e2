namespace Dorvane.TableUi;

/// <summary>Fills a bar in about 20 seconds, with sparks at its tip, and then opens the table.</summary>
public sealed class ProgressBarController : Behaviour
{
    private const float FillPerTick = 0.005f;
    private const float Full = 0.99f;
    private const float BarWidth = 600;
    private const float SparkLead = 15;

    public ProgressBarController(Box fillImage, Node particles) => Started += () => this.Run(Fill(fillImage, particles));

    private IEnumerable<Delay> Fill(Box bar, Node particles)
    {
        while (bar.FillAmount <= Full)
        {
            yield return Delay.Seconds(0.1f);
            bar.FillAmount += FillPerTick;
            particles.At((bar.FillAmount * BarWidth) + SparkLead, particles.Position.Y);
        }

        Stage.Scenes.Load(Constants.PlayScreen);
    }
}
