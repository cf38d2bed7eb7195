using Lintas.Platform.Core;

namespace Lintas.Platform.Rendering;

/// <summary>A view into the 3D world; the host draws through the first enabled camera of the newest scene that has one.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Width over height of the picture; null follows the window, a value is drawn letterboxed.</summary>
    public float? Aspect { get; set; }

    public Color ClearColor { get; set; } = new(0.53f, 0.73f, 0.92f);
}
