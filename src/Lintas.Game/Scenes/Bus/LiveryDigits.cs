using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Bus;

/// <summary>A blocky three-by-five figure set, enough to paint a livery's number on the bus's side.</summary>
public static class LiveryDigits
{
    public const int Columns = 3;
    public const int Rows = 5;

    // Each figure's rows from the top, three bits each, the leftmost column in the highest bit.
    private static readonly int[][] Figures =
    [
        [0b111, 0b101, 0b101, 0b101, 0b111],
        [0b010, 0b110, 0b010, 0b010, 0b111],
        [0b111, 0b001, 0b111, 0b100, 0b111],
        [0b111, 0b001, 0b111, 0b001, 0b111],
        [0b101, 0b101, 0b111, 0b001, 0b001],
        [0b111, 0b100, 0b111, 0b001, 0b111],
        [0b111, 0b100, 0b111, 0b101, 0b111],
        [0b111, 0b001, 0b001, 0b001, 0b001],
        [0b111, 0b101, 0b111, 0b101, 0b111],
        [0b111, 0b101, 0b111, 0b001, 0b111],
    ];

    /// <summary>Paints <paramref name="digit"/> with its top-left corner at (x, y), each cell a square of <paramref name="scale"/> pixels.</summary>
    public static void Draw(Texture texture, int digit, int x, int y, int scale, Color ink)
    {
        var figure = Figures[digit];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if ((figure[row] >> (Columns - 1 - column) & 1) == 1)
                {
                    texture.Fill(x + column * scale, y + row * scale, scale, scale, ink);
                }
            }
        }
    }
}
