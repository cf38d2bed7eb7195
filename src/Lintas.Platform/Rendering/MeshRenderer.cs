using Lintas.Platform.Core;

namespace Lintas.Platform.Rendering;

/// <summary>Draws a shape or a code-built mesh with a material, while enabled on an active object.</summary>
public sealed class MeshRenderer : Behaviour
{
    private Material sharedMaterial = new("Default", Color.White);
    private bool ownsMaterial;

    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    /// <summary>The triangles drawn when <see cref="Shape"/> is <see cref="PrimitiveShape.Custom"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Promises the object never moves, turns or changes material, so the host may merge it with its scene's
    /// other static geometry into a few large meshes.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>The material as authored, possibly shared with other renderers; changing it changes them all.</summary>
    public Material SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first use, so edits touch no other renderer.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                sharedMaterial = sharedMaterial.Copy();
                ownsMaterial = true;
            }

            return sharedMaterial;
        }
    }
}
