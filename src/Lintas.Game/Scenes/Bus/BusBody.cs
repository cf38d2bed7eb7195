/*
 * Assembles a bus body under the given root from one painted shell box, with glass and lamp boxes
 * that overlap its faces. Positions are in the root's space, whose ground is y = 0 and front is
 * +Z. BusPrefab builds both bodies this way, then BusPaint looks up each "Shell" by name to size
 * its livery panels.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>One bus body ("SHD" single deck, "DD" double deck) built from boxes.</summary>
public static class BusBody
{
    private const float Clearance = 0.45f;

    public static SceneObject Build(Scene scene, SceneObject root, string name, float height, int windowRows, BusMaterials materials)
    {
        var body = scene.CreateObject(name, root);
        var shell = height - Clearance;
        var length = BusPrefab.Length;
        var width = BusPrefab.Width;
        // Centred so the top lands exactly on height: at 3.8 the shell is 3.35 tall, centred at
        // 2.125.
        scene.Shape("Shell", PrimitiveShape.Box, materials.Paint, new Vector3(0f, Clearance + shell / 2f, 0f),
            new Vector3(width, shell, length), parent: body);

        var rowHeight = windowRows == 1 ? 1.1f : 0.95f;
        for (var row = 0; row < windowRows; row++)
        {
            // Rows go downwards from the roof: at height 4.2 their centres are 3.3 and 1.75.
            var y = height - 0.9f - row * 1.55f;
            scene.Shape("Side Windows", PrimitiveShape.Box, materials.Glass, new Vector3(0f, y, -0.4f),
                new Vector3(width + 0.04f, rowHeight, length - 2.4f), parent: body);
        }

        scene.Shape("Windscreen", PrimitiveShape.Box, materials.Glass, new Vector3(0f, height - 1.35f, length / 2f),
            new Vector3(width - 0.2f, 1.7f, 0.06f), parent: body);
        scene.Shape("Rear Window", PrimitiveShape.Box, materials.Glass, new Vector3(0f, height - 0.9f, -length / 2f),
            new Vector3(width - 0.4f, 0.8f, 0.06f), parent: body);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Head Lamp", PrimitiveShape.Box, materials.HeadLamp, new Vector3(side * 0.85f, 0.95f, length / 2f),
                new Vector3(0.45f, 0.25f, 0.06f), parent: body);
            // BusLamps covers the upper half with the brake light and the lower with the reversing
            // light, so move them together.
            scene.Shape("Tail Lamp", PrimitiveShape.Box, materials.TailLamp, new Vector3(side * 0.95f, 1.1f, -length / 2f),
                new Vector3(0.3f, 0.5f, 0.06f), parent: body);
        }

        return body;
    }
}
