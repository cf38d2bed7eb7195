using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// One bus body ("SHD" single deck, "DD" double deck): a shell with a row of side windows per deck, the windscreen,
/// the door on the kerb side, the driver's window and the wheel arches. Glass is one-sided, facing out, so that from
/// the driver's seat the windows are clear.
/// </summary>
public static class BusBody
{
    private const float Clearance = 0.45f;

    /// <summary>Panes stand this far proud of the side, outside the livery panels and the wheels' arches.</summary>
    private const float PaneOffset = 0.012f;

    private const float WindowsFrom = -5.5f;
    private const float WindowsTo = 3.35f;
    private const int PanesPerRow = 7;
    private const float PanePillar = 0.16f;
    private const float DoorZ = 4.25f;
    private const float DoorWidth = 1.2f;
    private const float WindscreenY = 2.45f;
    private const float WindscreenHeight = 1.7f;

    // Front axle, then the rear pair under one arch: (centre, length) along the bus.
    private static readonly (float Z, float Length)[] Arches = [(3.6f, 1.35f), (-3f, 2.55f)];

    public static SceneObject Build(Scene scene, SceneObject root, string name, float height, int windowRows, BusMaterials materials)
    {
        var body = scene.CreateObject(name, root);
        var shell = height - Clearance;
        var length = BusPrefab.Length;
        var width = BusPrefab.Width;
        scene.Shape("Shell", PrimitiveShape.Box, materials.Paint, new Vector3(0f, Clearance + shell / 2f, 0f),
            new Vector3(width, shell, length), parent: body);

        var rowHeight = windowRows == 1 ? 1.1f : 0.95f;
        for (var row = 0; row < windowRows; row++)
        {
            var y = height - 0.9f - row * 1.55f;
            var deckAtTheDoor = row == windowRows - 1;
            SideWindows(scene, body, materials, y, rowHeight, deckAtTheDoor ? WindowsTo : length / 2f - 0.4f);
            if (deckAtTheDoor)
            {
                // The driver's window on the right; on the left the door and a small pane ahead of it.
                Pane(scene, body, "Driver Window", materials.Glass, new Vector3(width / 2f + PaneOffset, y, 4.6f), 1.9f, rowHeight, Side.Right);
                Pane(scene, body, "Front Window", materials.Glass, new Vector3(-width / 2f - PaneOffset, y, 5.3f), 0.6f, rowHeight, Side.Left);
                Door(scene, body, materials, windowRows == 1 ? 3.25f : 2.6f);
            }
        }

        Pane(scene, body, "Windscreen", materials.Glass, new Vector3(0f, WindscreenY, length / 2f + PaneOffset), width - 0.2f,
            WindscreenHeight, Side.Front);
        if (windowRows > 1)
        {
            Pane(scene, body, "Upper Windscreen", materials.Glass, new Vector3(0f, height - 0.6f, length / 2f + PaneOffset), width - 0.3f,
                0.6f, Side.Front);
        }

        Pane(scene, body, "Rear Window", materials.Glass, new Vector3(0f, height - 0.9f, -length / 2f - PaneOffset), width - 0.4f, 0.8f,
            Side.Back);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            var x = (side == Side.Right ? 1f : -1f) * (width / 2f + 0.006f);
            foreach (var (z, arch) in Arches)
            {
                // Just inside the wheels' outer faces, so the tyres stand in front of the dark arch.
                Pane(scene, body, "Wheel Arch", materials.Trim, new Vector3(x, 0.825f, z), arch, 0.75f, side);
            }
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Head Lamp", PrimitiveShape.Box, materials.HeadLamp, new Vector3(side * 0.85f, 0.95f, length / 2f),
                new Vector3(0.45f, 0.25f, 0.06f), parent: body);
            scene.Shape("Tail Lamp", PrimitiveShape.Box, materials.TailLamp, new Vector3(side * 0.95f, 1.1f, -length / 2f),
                new Vector3(0.3f, 0.5f, 0.06f), parent: body);
        }

        return body;
    }

    /// <summary>A deck's row of panes on both sides, pillars between them, from the back to <paramref name="to"/>.</summary>
    private static void SideWindows(Scene scene, SceneObject body, BusMaterials materials, float y, float height, float to)
    {
        var pitch = (to - WindowsFrom) / PanesPerRow;
        for (var pane = 0; pane < PanesPerRow; pane++)
        {
            var z = WindowsFrom + pitch * (pane + 0.5f);
            foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
            {
                var x = (side == Side.Right ? 1f : -1f) * (BusPrefab.Width / 2f + PaneOffset);
                Pane(scene, body, "Side Window", materials.Glass, new Vector3(x, y, z), pitch - PanePillar, height, side);
            }
        }
    }

    /// <summary>The passenger door on the kerb side, where "tugu" stands: a dark frame with two glass leaves.</summary>
    private static void Door(Scene scene, SceneObject body, BusMaterials materials, float top)
    {
        const float bottom = 0.5f;
        var x = -BusPrefab.Width / 2f - PaneOffset;
        var door = scene.CreateObject("Door", body);
        Pane(scene, door, "Door Frame", materials.Trim, new Vector3(x, (bottom + top) / 2f, DoorZ), DoorWidth, top - bottom, Side.Left);
        foreach (var leaf in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pane(scene, door, "Door Leaf", materials.Glass, new Vector3(x - 0.004f, (bottom + top) / 2f + 0.05f, DoorZ + leaf * 0.29f), 0.5f,
                top - bottom - 0.3f, Side.Left);
        }
    }

    /// <summary>A one-sided quad facing out of the bus on the given side.</summary>
    private static void Pane(Scene scene, SceneObject parent, string name, Material material, Vector3 centre, float width, float height,
        Side facing)
    {
        // A quad faces -Z (the back) until turned.
        var yaw = facing switch
        {
            Side.Front => 180f,
            Side.Right => -90f,
            Side.Left => 90f,
            _ => 0f,
        };
        scene.Shape(name, PrimitiveShape.Quad, material, centre, new Vector3(width, height, 1f), yaw, parent);
    }

    private enum Side
    {
        Front,
        Back,
        Left,
        Right,
    }
}
