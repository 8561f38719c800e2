namespace Dorvane.TableUi;

/// <summary>Lets an animated button's arrow pass in front of its siblings and behind them in turn.</summary>
public sealed class ChatButtonAnimationEventHandler(Node arrow)
{
    private bool goesInFront = true;

    public void SwitchArrowOrder()
    {
        arrow.Parent?.Insert(goesInFront ? int.MaxValue : 0, arrow);
        goesInFront = !goesInFront;
    }
}
