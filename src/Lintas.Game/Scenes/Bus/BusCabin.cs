using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// What the driver sees of the bus from the seat: the dashboard below the windscreen, the pillars and the header
/// around it, and the seat the driver's view looks from. The shell hides all of it from outside.
/// </summary>
public static class BusCabin
{
    /// <summary>The driver's eyes: traffic keeps left, so the wheel is on the right, a little behind the windscreen.</summary>
    public static readonly Vector3 DriverEyes = new(0.65f, 2.5f, BusPrefab.Length / 2f - 1.1f);

    /// <summary>The dashboard's top, below the driver's eyes so the road shows over it a few metres ahead.</summary>
    public const float DashboardTop = 2.2f;

    public static void Build(Scene scene, SceneObject root, BusMaterials materials)
    {
        var cabin = scene.CreateObject("Cabin", root);
        var front = BusPrefab.Length / 2f;
        var width = BusPrefab.Width;
        scene.Shape("Dashboard", PrimitiveShape.Box, materials.Dashboard, new Vector3(0f, DashboardTop - 0.25f, front - 0.4f),
            new Vector3(width - 0.12f, 0.5f, 0.7f), parent: cabin);
        scene.Shape("Instrument Hood", PrimitiveShape.Box, materials.Trim, new Vector3(DriverEyes.X, DashboardTop + 0.06f, front - 0.55f),
            new Vector3(0.8f, 0.12f, 0.35f), parent: cabin);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Pillar", PrimitiveShape.Box, materials.Lining, new Vector3(side * (width / 2f - 0.06f), 2.45f, front - 0.05f),
                new Vector3(0.08f, 1.8f, 0.06f), parent: cabin);
        }

        scene.Shape("Centre Pillar", PrimitiveShape.Box, materials.Lining, new Vector3(0f, 2.45f, front - 0.04f), new Vector3(0.05f, 1.8f, 0.04f),
            parent: cabin);
        scene.Shape("Header", PrimitiveShape.Box, materials.Lining, new Vector3(0f, 3.22f, front - 0.12f), new Vector3(width - 0.1f, 0.36f, 0.2f),
            parent: cabin);

        scene.CreateObject("Driver Seat", root).Transform.LocalPosition = DriverEyes;
    }
}
