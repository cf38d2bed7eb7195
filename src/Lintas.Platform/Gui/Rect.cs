using System.Numerics;

namespace Lintas.Platform.Gui;

/// <summary>
/// An upright rectangle; X, Y is its corner nearest the origin of the space it lives in (top-left for the
/// immediate-mode GUI, bottom-left for the UI's screen rectangles).
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    /// <summary>Edges at the origin side count as inside, the far edges do not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;
}
