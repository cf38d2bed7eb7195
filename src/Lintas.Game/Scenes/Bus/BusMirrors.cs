using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// The coach's two mirrors on arms ahead of the windscreen's upper corners, and their glass, the mirror `Spion`:
/// the driver's (right) glass shows what a camera at it sees behind the bus, reversed as a mirror shows it.
/// </summary>
public static class BusMirrors
{
    /// <summary>Where the right mirror's head hangs, in the bus's space; the left one is its reflection across the middle.</summary>
    public static readonly Vector3 RightHead = new(BusPrefab.Width / 2f + 0.45f, 2.65f, BusPrefab.Length / 2f + 0.35f);

    private const float ArmHeight = 3.45f;

    /// <summary>The driver's mirror looks back and a little outward, along the bus's right side.</summary>
    public const float RearViewYaw = 172f;

    private const float GlassWidth = 0.3f;
    private const float GlassHeight = 0.52f;

    /// <summary>The picture's pixels per metre of glass: sharp enough at the glass's size on screen, cheap enough to draw.</summary>
    private const float PixelsPerMetre = 500f;

    /// <summary>Builds the housings and the mirror `Spion`, authored off until the driver's view shows it; returns `Spion`.</summary>
    public static SceneObject Build(Scene scene, SceneObject root, BusMaterials materials)
    {
        var mirror = scene.CreateObject("Spion", root);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var head = RightHead with { X = side * RightHead.X };
            // From the roof's front corner forward, then out, then down to the head.
            var corner = new Vector3(side * (BusPrefab.Width / 2f - 0.05f), ArmHeight, BusPrefab.Length / 2f);
            var elbow = new Vector3(corner.X, ArmHeight, head.Z);
            scene.Shape("Mirror Arm", PrimitiveShape.Box, materials.Trim, (corner + elbow) / 2f, new Vector3(0.05f, 0.05f, elbow.Z - corner.Z),
                parent: root);
            scene.Shape("Mirror Arm", PrimitiveShape.Box, materials.Trim, new Vector3((elbow.X + head.X) / 2f, ArmHeight, head.Z),
                new Vector3(MathF.Abs(head.X - elbow.X), 0.05f, 0.05f), parent: root);
            var stemTop = head.Y + GlassHeight / 2f;
            scene.Shape("Mirror Stem", PrimitiveShape.Box, materials.Trim, head with { Y = (stemTop + ArmHeight) / 2f },
                new Vector3(0.05f, ArmHeight - stemTop, 0.05f), parent: root);
            scene.Shape("Mirror Head", PrimitiveShape.Box, materials.Trim, head, new Vector3(GlassWidth + 0.04f, GlassHeight + 0.06f, 0.08f),
                parent: root);
        }

        var glassAt = RightHead - new Vector3(0f, 0f, 0.041f);
        var picture = new RenderTexture("Spion", (int)(GlassWidth * PixelsPerMetre), (int)(GlassHeight * PixelsPerMetre));
        var view = new Material("Mirror view", Color.White) { RenderTexture = picture, Emissive = true };
        var glass = scene.CreateObject("Mirror Glass", mirror);
        glass.Transform.LocalPosition = glassAt;
        glass.Transform.LocalScale = new Vector3(GlassWidth, GlassHeight, 1f);
        var renderer = glass.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Custom;
        renderer.Mesh = ReversedQuad();
        renderer.SharedMaterial = view;
        scene.Shape("Mirror Glass", PrimitiveShape.Quad, materials.MirrorGlass, glassAt with { X = -glassAt.X },
            new Vector3(GlassWidth, GlassHeight, 1f), parent: mirror);

        var rearView = scene.CreateObject("Rear View", mirror);
        rearView.Transform.LocalPosition = glassAt;
        rearView.Transform.LocalEulerAngles = new Vector3(0f, RearViewYaw, 0f);
        var camera = rearView.AddComponent<Camera>();
        camera.FieldOfView = 28f;
        camera.NearClip = 0.3f;
        camera.FarClip = 150f;
        camera.TargetTexture = picture;

        mirror.SetActive(false);
        return mirror;
    }

    /// <summary>
    /// A unit quad facing -Z (toward the driver) whose picture runs right to left: what the camera sees on its left,
    /// out beyond the bus's side, a mirror shows on its outer edge.
    /// </summary>
    private static Mesh ReversedQuad() => new(
        [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(1f, 0f), new(0f, 0f), new(0f, 1f), new(1f, 1f)],
        [0, 2, 1, 0, 3, 2]);
}
