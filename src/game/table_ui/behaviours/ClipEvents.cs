namespace Dorvane.TableUi;

/// <summary>Shows a card's face half-way through its flip.</summary>
public sealed class ImageSwap(Image image, Picture frontSprite) : Behaviour
{
    /// <summary>The flip ends mirrored, so the face is mirrored too and reads the right way round.</summary>
    public void OnFiftyPercentCompleted() =>
        (image.Scale, image.Picture) = (image.Scale with { X = -MathF.Abs(image.Scale.X) }, frontSprite);
}

/// <summary>Clears a picture and its screen away when their clip ends.</summary>
public sealed class SetImageOff(Node image, Node placeScreen) : Behaviour
{
    public void SetImageOffAfterAnimation() => image.Visible = placeScreen.Visible = false;
}
