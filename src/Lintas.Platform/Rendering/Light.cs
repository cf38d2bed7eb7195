using Lintas.Platform.Core;

namespace Lintas.Platform.Rendering;

/// <summary>A light source; a directional light shines along its object's forward axis.</summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Reach in metres of a point or spot light.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Full cone angle in degrees of a spot light.</summary>
    public float SpotAngle { get; set; } = 30f;
}
