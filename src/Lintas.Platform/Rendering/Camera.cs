using Lintas.Platform.Core;

namespace Lintas.Platform.Rendering;

/// <summary>
/// A view into the 3D world. The host draws the window through the first enabled camera without a
/// <see cref="TargetTexture"/> of the newest scene that has one, and every other enabled camera with one into its picture.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Width over height of the picture; null follows the window, a value is drawn letterboxed.</summary>
    public float? Aspect { get; set; }

    public Color ClearColor { get; set; } = new(0.53f, 0.73f, 0.92f);

    /// <summary>
    /// Draws into this picture instead of the window, at the picture's aspect, under the window camera's sky, while
    /// the camera is enabled on an active object.
    /// </summary>
    public RenderTexture? TargetTexture { get; set; }
}
