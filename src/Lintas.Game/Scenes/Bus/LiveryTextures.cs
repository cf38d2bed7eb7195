using Lintas.Game.Garage;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// The pictures of the 66 liveries, painted in code the first time a livery is worn and then shared by every bus
/// and every livery button: a base colour, a band, a pattern and the livery's number low on the side.
/// </summary>
public static class LiveryTextures
{
    public const int Width = 256;
    public const int Height = 64;

    // One row per base colour, six styles each (three band shapes, each with dots or hatching), so no two liveries
    // look alike and the garage's grid reads one colour per row.
    private static readonly (Color Base, Color Band, Color Pattern)[] Schemes =
    [
        (Color.FromBytes(236, 236, 230), Color.FromBytes(200, 30, 36), Color.FromBytes(212, 214, 216)),
        (Color.FromBytes(196, 32, 38), Color.FromBytes(240, 240, 236), Color.FromBytes(168, 24, 30)),
        (Color.FromBytes(28, 78, 168), Color.FromBytes(246, 196, 36), Color.FromBytes(44, 98, 190)),
        (Color.FromBytes(28, 126, 66), Color.FromBytes(240, 240, 236), Color.FromBytes(20, 106, 54)),
        (Color.FromBytes(240, 192, 32), Color.FromBytes(30, 30, 34), Color.FromBytes(222, 172, 22)),
        (Color.FromBytes(32, 32, 36), Color.FromBytes(214, 170, 60), Color.FromBytes(52, 52, 58)),
        (Color.FromBytes(168, 172, 178), Color.FromBytes(20, 40, 90), Color.FromBytes(188, 192, 198)),
        (Color.FromBytes(104, 46, 136), Color.FromBytes(240, 240, 236), Color.FromBytes(124, 64, 156)),
        (Color.FromBytes(0, 128, 136), Color.FromBytes(240, 240, 236), Color.FromBytes(0, 108, 116)),
        (Color.FromBytes(118, 28, 38), Color.FromBytes(236, 220, 180), Color.FromBytes(138, 42, 52)),
        (Color.FromBytes(20, 36, 82), Color.FromBytes(210, 40, 40), Color.FromBytes(34, 54, 108)),
    ];

    private const int Styles = 6;
    private const int DigitScale = 2;

    // The number sits low in the middle, clear of the wheels, the colour boxes and the lower windows of either body.
    private const int NumberTop = 50;

    private static readonly Lazy<Texture>[] Sides =
        [.. Enumerable.Range(1, Livery.Count).Select(number => new Lazy<Texture>(() => Paint(number)))];

    /// <summary>The side picture of livery 1 to 66, the same instance every time.</summary>
    public static Texture Side(int number) => Sides[number - 1].Value;

    /// <summary>The colour of the livery's front, back and roof.</summary>
    public static Color BaseColour(int number) => Schemes[(number - 1) / Styles].Base;

    private static Texture Paint(int number)
    {
        var (baseColour, band, pattern) = Schemes[(number - 1) / Styles];
        var style = (number - 1) % Styles;
        var texture = new Texture(Livery.Key(number), Width, Height);
        for (var y = 0; y < Height; y++)
        {
            // Rows run down from the top of the shell; bands are placed by height up the side.
            var up = 1f - (y + 0.5f) / Height;
            for (var x = 0; x < Width; x++)
            {
                var along = (x + 0.5f) / Width;
                var colour = InBand(style % 3, along, up) || up >= 0.93f ? band
                    : InPattern(style / 3, x, y) ? pattern
                    : baseColour;
                texture.SetPixel(x, y, colour);
            }
        }

        PaintNumber(texture, number, baseColour, band);
        texture.MarkChanged();
        return texture;
    }

    // The bands run at the height both bodies show between or below their windows.
    private static bool InBand(int shape, float along, float up) => shape switch
    {
        0 => up is >= 0.45f and <= 0.6f,
        1 => up is >= 0.45f and <= 0.5f or >= 0.55f and <= 0.6f,
        _ => MathF.Abs(up - (0.525f + 0.045f * MathF.Sin(MathF.Tau * 3f * along))) <= 0.05f,
    };

    private static bool InPattern(int kind, int x, int y) => kind == 0
        ? (x % 8 - 3) * (x % 8 - 3) + (y % 8 - 3) * (y % 8 - 3) <= 2
        : (x + y) % 8 < 2;

    private static void PaintNumber(Texture texture, int number, Color plate, Color ink)
    {
        var digits = Livery.Key(number)[^2..];
        var digitWidth = LiveryDigits.Columns * DigitScale;
        var width = 2 * digitWidth + DigitScale;
        var left = (Width - width) / 2;
        texture.Fill(left - 3, NumberTop - 2, width + 6, LiveryDigits.Rows * DigitScale + 4, plate);
        for (var i = 0; i < digits.Length; i++)
        {
            LiveryDigits.Draw(texture, digits[i] - '0', left + i * (digitWidth + DigitScale), NumberTop, DigitScale, ink);
        }
    }
}
