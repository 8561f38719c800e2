namespace Dorvane.TableUi;

/// <summary>One coin that swings out and flies to the coin icon.</summary>
public sealed class BeizerCurve : Image
{
    private const float Variation = 80;
    private const float Seconds = 1.2f;

    /// <param name="number">The coin's place in its stream, from 1. It decides to which side the coin swings.</param>
    public BeizerCurve(Picture coin, int number, Node endPoint, Action landed) : base(coin)
    {
        this.Named("FlyingCoin").Sized(44);
        Started += () =>
        {
            var (from, to) = (this.WorldPosition, endPoint.WorldPosition);
            var side = (number % 4) switch
            {
                0 => new Vector2(-1, -1),
                1 => new Vector2(1, -1),
                _ => Vector2.One,
            };
            var control = from + (side * Variation * new Vector2(Stage.Random.Between(0.5f, 1), Stage.Random.Between(0.5f, 1)));
            this.Tween(Seconds, t => this.WorldPosition = Ease.Bezier(from, control, control, to, t), Ease.InQuad, then: () =>
            {
                landed();
                Destroy();
            });
        };
    }
}
