using System.Numerics;

namespace Lintas.Desktop.Windowing;

/// <summary>
/// The largest box of a given aspect centred in the window, and the uniform scale that maps a logical screen
/// into it. Everything outside the box is the black bars.
/// </summary>
internal readonly record struct Letterbox(Vector2 Offset, Vector2 Size)
{
    public float X => Offset.X;

    public float Y => Offset.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>A window with no area (minimised) gives an empty box.</summary>
    public bool IsEmpty => Size.X < 1f || Size.Y < 1f;

    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || !(aspect > 0f))
        {
            return default;
        }

        var width = MathF.Min(windowWidth, windowHeight * aspect);
        var height = width / aspect;
        return new Letterbox(new Vector2((windowWidth - width) / 2f, (windowHeight - height) / 2f), new Vector2(width, height));
    }

    /// <summary>Window pixels per logical pixel of a <paramref name="logicalWidth"/>-wide screen drawn in this box.</summary>
    public float ScaleFor(float logicalWidth) => Size.X / logicalWidth;

    /// <summary>A window point (origin top-left, y down) as a logical point (origin bottom-left, y up).</summary>
    public Vector2 ToLogical(Vector2 windowPoint, Vector2 logicalSize)
    {
        if (IsEmpty)
        {
            return Vector2.Zero;
        }

        var topDown = (windowPoint - Offset) * (logicalSize.X / Size.X);
        return new Vector2(topDown.X, logicalSize.Y - topDown.Y);
    }
}
