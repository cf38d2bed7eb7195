using System.Numerics;

namespace Lintas.Platform.UI;

/// <summary>
/// What a pointer event tells its listeners. One instance per UI system is refilled for every event, so a
/// listener must copy what it wants to keep. Positions are logical screen pixels, origin bottom-left, y up.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set by a listener that consumed the event; cleared before each event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset(Vector2 position, Vector2 delta)
    {
        Position = position;
        Delta = delta;
        Used = false;
    }
}
