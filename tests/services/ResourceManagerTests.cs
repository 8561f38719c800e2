/*
 * Draws every card of every design and compares the pixels, and checks the choice of a design by
 * its number.
 */
using Dorvane.Services;
using SkiaSharp;

namespace Dorvane.Tests;

public class ResourceManagerTests
{
    private readonly ResourceManager resources = new(AssetLoader.Packaged());

    [Fact]
    public void Every_face_and_back_draws_and_no_two_look_the_same()
    {
        var cards = resources.cards.SelectMany(design => design.cards.Append(design.background)).ToList();

        // Four designs, each with 52 faces and one back, make 212 pictures.
        Assert.Equal(4 * 53, cards.Count);
        Assert.Empty(cards.GroupBy(Pixels).Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike)));
    }

    /// <summary>
    /// Valid numbers run from 0 to 3; one below or above gives design 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void A_design_that_does_not_exist_falls_back_to_the_first(int asked, int given) =>
        Assert.Same(resources.cards[given], resources.Design(asked));

    /// <summary>
    /// The corner must be transparent and the centre opaque. Base64 gives a string, which GroupBy
    /// compares by content, whereas a byte array would be compared by reference.
    /// </summary>
    private static string Pixels(Picture card)
    {
        using var image = card.Rasterise(50, 70);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.True(bitmap.GetPixel(0, 0).Alpha == 0 && bitmap.GetPixel(25, 35).Alpha == 255, $"{card} is not a rounded, opaque card.");
        return Convert.ToBase64String(bitmap.Bytes);
    }
}
