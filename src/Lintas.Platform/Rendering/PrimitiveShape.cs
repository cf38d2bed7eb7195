namespace Lintas.Platform.Rendering;

/// <summary>Built-in shapes, each fitting the unit cube around the object's origin before its scale applies.</summary>
public enum PrimitiveShape
{
    /// <summary>1 x 1 x 1.</summary>
    Box,

    /// <summary>Radius 0.5, height 1, axis along Y.</summary>
    Cylinder,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>1 x 1 in XZ at y = 0, facing up.</summary>
    Plane,

    /// <summary>1 x 1 in XY at z = 0, facing -Z (toward a camera looking along +Z).</summary>
    Quad,

    /// <summary>The renderer's own <see cref="MeshRenderer.Mesh"/>.</summary>
    Custom,
}
