using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Hud;

/// <summary>The pictures of the on-screen controls, drawn in code: the steering wheel and the steering arrows.</summary>
public static class ControlTextures
{
    private const int WheelSize = 256;
    private const int ArrowSize = 64;

    private static readonly Color Rim = Color.FromBytes(38, 38, 44);
    private static readonly Color Grip = Color.FromBytes(62, 62, 70);
    private static readonly Color Spoke = Color.FromBytes(150, 152, 160);
    private static readonly Color Marker = Color.FromBytes(245, 190, 40);

    /// <summary>A rim with a yellow mark at the top, so a turned wheel shows how far it is turned, three spokes and a hub.</summary>
    public static Texture Wheel()
    {
        var texture = new Texture("Steering wheel", WheelSize, WheelSize);
        var centre = new Vector2(WheelSize / 2f);
        for (var y = 0; y < WheelSize; y++)
        {
            for (var x = 0; x < WheelSize; x++)
            {
                // Rows run down from the top, so +y in the picture is down on screen.
                var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                texture.SetPixel(x, y, WheelPixel(offset / (WheelSize / 2f)));
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>A white triangle pointing left or right, tinted by the image that shows it.</summary>
    public static Texture Arrow(bool pointsLeft)
    {
        var texture = new Texture(pointsLeft ? "Arrow left" : "Arrow right", ArrowSize, ArrowSize);
        for (var y = 0; y < ArrowSize; y++)
        {
            for (var x = 0; x < ArrowSize; x++)
            {
                var along = (pointsLeft ? ArrowSize - 1 - x : x) + 0.5f;
                var across = MathF.Abs(y + 0.5f - ArrowSize / 2f);
                var halfWidth = (ArrowSize - along) / 2f;
                texture.SetPixel(x, y, Color.White with { A = Coverage(halfWidth - across) });
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>The wheel at a point given in radii from its centre (1 is the rim's outer edge).</summary>
    private static Color WheelPixel(Vector2 p)
    {
        var r = p.Length();
        var edge = 1f / (WheelSize / 2f);
        var outer = Coverage((1f - r) / edge);
        if (outer <= 0f)
        {
            return Color.Clear;
        }

        if (r > 0.78f)
        {
            var onMarker = MathF.Abs(p.X) < 0.09f && p.Y < 0f;
            var colour = onMarker ? Marker : r > 0.84f && r < 0.94f ? Grip : Rim;
            return colour with { A = Math.Min(outer, Coverage((r - 0.78f) / edge)) };
        }

        // Spokes to the left, the right and down; the hub in the middle.
        var onSpoke = (MathF.Abs(p.Y) < 0.07f) || (p.Y > 0f && MathF.Abs(p.X) < 0.07f);
        if (r < 0.22f)
        {
            return r < 0.12f ? Rim : Spoke;
        }

        return onSpoke ? Spoke : Color.Clear;
    }

    private static float Coverage(float distanceInside) => Math.Clamp(distanceInside + 0.5f, 0f, 1f);
}
