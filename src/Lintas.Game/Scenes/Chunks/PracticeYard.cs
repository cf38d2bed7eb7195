using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>
/// The practice yard's chunk: a walled asphalt yard well west of the road world, with parking boxes to drive into, a
/// slalom of cones, a fuel station and its own canvas for the boxes' prompts.
/// </summary>
public static class PracticeYard
{
    public const string Name = "Peta10";

    /// <summary>The yard's middle, in world XZ.</summary>
    public static readonly Vector2 Centre = new(-800f, 3400f);

    /// <summary>The walled yard's extent along x and z.</summary>
    public static readonly Vector2 Size = new(300f, 200f);

    /// <summary>Where the bus starts: at spawn height at the yard's west end, facing east down the drive lane.</summary>
    public static readonly Vector3 Start = new(-900f, RoadLayout.SurfaceHeight + 1f, 3400f);

    public const float StartYaw = 90f;

    /// <summary>Each box's middle on the ground and the heading of a bus parked in it; the first lies straight ahead of the start.</summary>
    public static readonly IReadOnlyList<(string Name, Vector3 Centre, float Yaw)> Boxes =
    [
        ("Parkir 1", Ground(-840f, 3400f), 90f),
        ("Parkir 2", Ground(-790f, 3440f), 0f),
        ("Parkir 3", Ground(-785f, 3440f), 0f),
        ("Parkir 4", Ground(-780f, 3440f), 0f),
        ("Parkir 5", Ground(-775f, 3440f), 0f),
        ("Parkir 6", Ground(-720f, 3355f), 270f),
    ];

    /// <summary>The yard's fuel station, by the south wall: its line runs east, so its bay lies 5.25 m north of it.</summary>
    public static readonly StationFrame FuelStation = new("SPBU Latihan", new Vector2(-740f, 3318f), Vector2.UnitX);

    private const float WallHeight = 1f;
    private const float WallThickness = 0.6f;

    public static void Build(Scene scene)
    {
        var palette = new Palette();
        var cone = new Material("Cone", Color.FromBytes(240, 110, 30));
        // Grass well past the walls, so the yard does not float in the sky.
        scene.Shape("Ground", PrimitiveShape.Box, palette.Grass, Ground(Centre.X, Centre.Y) - new Vector3(0f, 1f, 0f),
            new Vector3(Size.X + 400f, 2f, Size.Y + 400f), isStatic: true).Solid();
        Flat(scene, "Yard", palette.Asphalt, Centre.X, Centre.Y, Size.X, Size.Y, 0.03f);
        BuildWalls(scene, palette);
        BuildLanes(scene, palette);
        for (var x = -900f; x <= -700f; x += 15f)
        {
            Cone(scene, cone, palette, x, 3375f);
        }

        var canvas = scene.CreateObject("Stop Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var materials = new StopMaterials();
        foreach (var (name, centre, yaw) in Boxes)
        {
            ParkingBox.Build(scene, name, centre, yaw, canvas, palette, materials);
        }

        // So that practice never strands the bus with an empty tank.
        Stations.FuelStation.Build(scene, FuelStation, palette, new StationMaterials());
    }

    private static Vector3 Ground(float x, float z) => new(x, RoadLayout.SurfaceHeight, z);

    private static void BuildWalls(Scene scene, Palette palette)
    {
        var half = Size / 2f;
        (float X, float Z, float SizeX, float SizeZ)[] walls =
        [
            (Centre.X, Centre.Y - half.Y, Size.X, WallThickness),
            (Centre.X, Centre.Y + half.Y, Size.X, WallThickness),
            (Centre.X - half.X, Centre.Y, WallThickness, Size.Y),
            (Centre.X + half.X, Centre.Y, WallThickness, Size.Y),
        ];
        foreach (var (x, z, sizeX, sizeZ) in walls)
        {
            scene.Shape("Wall", PrimitiveShape.Box, palette.Kerb, Ground(x, z) + new Vector3(0f, WallHeight / 2f, 0f),
                new Vector3(sizeX, WallHeight, sizeZ), isStatic: true).Solid();
        }
    }

    /// <summary>The drive lane from the start to the first box, edged in white with a dashed yellow middle.</summary>
    private static void BuildLanes(Scene scene, Palette palette)
    {
        const float west = -935f;
        const float east = -665f;
        foreach (var z in (ReadOnlySpan<float>)[3392f, 3408f])
        {
            Flat(scene, "Lane Edge", palette.WhitePaint, (west + east) / 2f, z, east - west, 0.2f, 0.05f);
        }

        for (var x = west + 1.5f; x < -860f; x += 6f)
        {
            Flat(scene, "Lane Dash", palette.YellowPaint, x, Centre.Y, 3f, 0.2f, 0.05f);
        }
    }

    private static void Cone(Scene scene, Material cone, Palette palette, float x, float z)
    {
        scene.Shape("Cone", PrimitiveShape.Cylinder, cone, Ground(x, z) + new Vector3(0f, 0.35f, 0f), new Vector3(0.35f, 0.7f, 0.35f),
            isStatic: true);
        scene.Shape("Cone Band", PrimitiveShape.Cylinder, palette.WhitePaint, Ground(x, z) + new Vector3(0f, 0.45f, 0f),
            new Vector3(0.37f, 0.1f, 0.37f), isStatic: true);
    }

    private static void Flat(Scene scene, string name, Material material, float x, float z, float sizeX, float sizeZ, float lift) =>
        scene.Shape(name, PrimitiveShape.Box, material, Ground(x, z) + new Vector3(0f, lift - 0.01f, 0f),
            new Vector3(sizeX, 0.02f, sizeZ), isStatic: true);
}
