/*
 * Cuts one rectangle out of the X server's screen file, finding the pixels from the sizes in the
 * file's header.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Dorvane.Harness;

/// <summary>The file in which Xvfb keeps its screen: an XWD header, a colour table, and then 32-bit pixels.</summary>
internal static class ScreenDump
{
    private const int BytesPerColour = 12;

    public static SKBitmap Read(string file, SKRectI area)
    {
        var dump = File.ReadAllBytes(file);
        // Header fields are big-endian 32-bit numbers, so field 4, the width, starts at byte 16.
        var (headerBytes, width, height, colours) = (Field(0), Field(4), Field(5), Field(19));
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(headerBytes + (colours * BytesPerColour));
        // Every fourth byte is set to 255, so that the pixels match the opaque format declared
        // above.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        using var screen = SKImage.FromPixelCopy(format, pixels);
        // The part owns its pixels, so it outlives the disposed screen image.
        var part = new SKBitmap(format.WithSize(area.Size));
        screen.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, area.Left, area.Top);
        return part;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }
}
