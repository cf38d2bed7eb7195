using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>What merged surfaces must share to be drawn together: colours travel in the vertices, these do not.</summary>
internal readonly record struct SurfaceKind(Texture? Texture, bool Emissive)
{
    public static SurfaceKind Of(Material material) => new(material.Texture, material.Emissive);
}
