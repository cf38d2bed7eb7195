using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Platform.UI;

/// <summary>A picture on a canvas: its sprite tinted by its colour, or its shape filled with the colour.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    /// <summary>Null draws the shape in the plain colour.</summary>
    public Texture? Sprite { get; set; }

    public ImageShape Shape { get; set; }

    internal override bool Hits(Vector2 screenPoint)
    {
        if (Shape == ImageShape.Rectangle || RectTransform is not { } rect)
        {
            return base.Hits(screenPoint);
        }

        if (!rect.TryScreenToLocal(screenPoint, out var local))
        {
            return false;
        }

        var bounds = rect.LocalRect;
        var radius = new Vector2(bounds.Width, bounds.Height) / 2f;
        var offset = (local - new Vector2(bounds.X, bounds.Y) - radius) / radius;
        return offset.LengthSquared() <= 1f;
    }
}
