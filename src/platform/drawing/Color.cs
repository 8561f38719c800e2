/*
 * An immutable colour of four byte channels; each operation returns a new one.
 */
using SkiaSharp;

namespace Dorvane.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = Hex(0xFFFFFF);
    public static readonly Color Black = Hex(0x000000);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour with its opacity multiplied by <paramref name="opacity"/>.</summary>
    public Color Faded(float opacity) => this with { A = (byte)MathF.Round(A * Math.Clamp(opacity, 0, 1)) };

    /// <summary>
    /// Keep the amount within 0 to 1: Mix does not clamp, and a byte cannot hold what lies beyond.
    /// </summary>
    public Color Towards(Color other, float amount) =>
        new(Mix(R, other.R, amount), Mix(G, other.G, amount), Mix(B, other.B, amount), Mix(A, other.A, amount));

    /// <summary>
    /// 255 leaves a channel as it is and 0 clears it. The division rounds down, so 128 times 128
    /// gives 64.
    /// </summary>
    public Color Times(Color other) =>
        new((byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    internal SKColor ToSkia() => new(R, G, B, A);

    private static byte Mix(byte from, byte to, float amount) => (byte)MathF.Round(float.Lerp(from, to, amount));
}
