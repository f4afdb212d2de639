namespace Pellory.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Opacity from 0 to 1.</summary>
    public float Alpha => A / 255f;

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha * 255) };

    /// <summary>This colour moved towards <paramref name="other"/>; an amount of 1 arrives there.</summary>
    public Color Mix(Color other, float amount) => new(
        ToByte(float.Lerp(R, other.R, amount)),
        ToByte(float.Lerp(G, other.G, amount)),
        ToByte(float.Lerp(B, other.B, amount)),
        ToByte(float.Lerp(A, other.A, amount)));

    /// <summary>This colour on the side away from the light. Steps may be fractions.</summary>
    public Color Shade(float steps = 1) => Mix(Colors.Dusk with { A = A }, 1 - MathF.Pow(0.84f, steps));

    /// <summary>This colour on the side that faces the light.</summary>
    public Color Light(float steps = 1) => Mix(Colors.Cream with { A = A }, 1 - MathF.Pow(0.75f, steps));

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
