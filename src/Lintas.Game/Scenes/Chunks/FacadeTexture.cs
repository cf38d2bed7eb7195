using System.Collections.Concurrent;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>
/// A building's wall painted with its storeys of windows, at enough pixels per window that the window edges stay sharp
/// up close. Painted once per wall colour and height and shared by every chunk and engine, as it never changes.
/// </summary>
public static class FacadeTexture
{
    /// <summary>Pixels per cell of the facade's plan: a storey is four cells high, a wall eight cells wide.</summary>
    public const int PixelsPerCell = 8;

    private const int WindowsPerStorey = 4;

    private static readonly Color WindowGlass = Color.FromBytes(70, 100, 130);
    private static readonly Color WindowFrame = Color.FromBytes(55, 58, 62);
    private static readonly ConcurrentDictionary<(Color Wall, int Storeys), Texture> Painted = new();

    public static Texture For(Color wall, int storeys) => Painted.GetOrAdd((wall, storeys), static key => Paint(key.Wall, key.Storeys));

    /// <summary>A plinth of two cells at the bottom, then per storey a band of windows two cells high under two cells of wall.</summary>
    private static Texture Paint(Color wall, int storeys)
    {
        const int cell = PixelsPerCell;
        var texture = new Texture($"Facade x{storeys}", 8 * cell, (storeys * 4 + 2) * cell);
        texture.Fill(0, 0, texture.Width, texture.Height, wall);
        var windowWidth = (texture.Width - 2 * cell) / WindowsPerStorey;
        for (var storey = 0; storey < storeys; storey++)
        {
            var top = (2 + storey * 4) * cell;
            for (var window = 0; window < WindowsPerStorey; window++)
            {
                var left = cell + window * windowWidth;
                texture.Fill(left + 1, top, windowWidth - 2, 2 * cell, WindowFrame);
                texture.Fill(left + 3, top + 2, windowWidth - 6, 2 * cell - 4, WindowGlass);
            }
        }

        return texture;
    }
}
