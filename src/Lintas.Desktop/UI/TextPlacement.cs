using System.Numerics;
using Lintas.Platform.UI;

namespace Lintas.Desktop.UI;

/// <summary>Where a block of text of a given size starts inside a box, for each alignment.</summary>
internal static class TextPlacement
{
    /// <summary>The offset of the text's top-left corner from the box's top-left corner, y down.</summary>
    public static Vector2 Offset(TextAlignment alignment, Vector2 box, Vector2 text)
    {
        var free = box - text;
        var x = alignment switch
        {
            TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => free.X / 2f,
            TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => free.X,
            _ => 0f,
        };
        var y = alignment switch
        {
            TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => free.Y / 2f,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => free.Y,
            _ => 0f,
        };
        return new Vector2(x, y);
    }
}
