using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>What stands beside the road: city blocks and street lamps near the cities, trees between them.</summary>
public static class Scenery
{
    private const float CityRadius = 420f;
    private const float Clearance = RoadLayout.Width / 2f + 3f;

    public static void Build(Scene scene, Palette palette, ChunkSpan span, int first, int last)
    {
        // Seeded by the chunk, so a chunk looks the same every time it streams in.
        var random = new Random(span.Name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        var line = RoadLayout.CentreLine;
        for (var i = first; i <= last; i++)
        {
            if (!span.Holds(line[i].X))
            {
                continue;
            }

            var inCity = City.All.Any(city => Vector2.Distance(city.Position, line[i]) < CityRadius);
            if (inCity)
            {
                PlaceCityPieces(scene, palette, random, i);
            }
            else if (i % 6 == 0)
            {
                PlaceTree(scene, palette, random, i, side: -1);
                PlaceTree(scene, palette, random, i, side: 1);
            }
        }
    }

    private static void PlaceCityPieces(Scene scene, Palette palette, Random random, int sample)
    {
        if (sample % 10 == 0)
        {
            PlaceLamp(scene, palette, sample, side: sample % 20 == 0 ? 1 : -1);
        }

        if (sample % 8 != 0)
        {
            return;
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var row in (ReadOnlySpan<float>)[0f, 36f])
            {
                var width = 12f + (float)random.NextDouble() * 14f;
                var depth = 12f + (float)random.NextDouble() * 12f;
                var height = 6f + (float)random.NextDouble() * (row == 0f ? 22f : 40f);
                var offset = 17f + row + depth / 2f;
                if (random.NextDouble() < 0.2 || !IsClear(sample, side, offset, MathF.Max(width, depth) / 2f))
                {
                    continue;
                }

                var wall = palette.Walls[random.Next(palette.Walls.Count)];
                PlaceBuilding(scene, palette, wall, sample, side * offset, new Vector3(width, height, depth));
            }
        }
    }

    private static void PlaceBuilding(Scene scene, Palette palette, Material wall, int sample, float offset, Vector3 size)
    {
        var (position, yaw) = Beside(sample, offset);
        var building = scene.Shape("Building", PrimitiveShape.Box, wall, position + new Vector3(0f, size.Y / 2f, 0f), size, yaw, isStatic: true);
        building.Solid();
        for (var floor = 3f; floor < size.Y - 1f; floor += 3.5f)
        {
            scene.Shape("Windows", PrimitiveShape.Box, palette.Window, position + new Vector3(0f, floor, 0f),
                new Vector3(size.X + 0.2f, 1.2f, size.Z + 0.2f), yaw, isStatic: true);
        }
    }

    private static void PlaceTree(Scene scene, Palette palette, Random random, int sample, int side)
    {
        var offset = side * (13f + (float)random.NextDouble() * 40f);
        if (!IsClear(sample, side, MathF.Abs(offset), 3f))
        {
            return;
        }

        var (position, _) = Beside(sample, offset);
        var height = 5f + (float)random.NextDouble() * 5f;
        var palm = random.NextDouble() < 0.4;
        scene.Shape("Tree Trunk", PrimitiveShape.Cylinder, palette.Trunk, position + new Vector3(0f, height / 2f, 0f),
            new Vector3(palm ? 0.4f : 0.6f, height, palm ? 0.4f : 0.6f), isStatic: true).Solid();
        var crown = palm ? new Vector3(5f, 1.6f, 5f) : new Vector3(5.5f, 5f, 5.5f);
        scene.Shape("Tree Crown", PrimitiveShape.Sphere, palm ? palette.PalmLeaves : palette.Leaves,
            position + new Vector3(0f, height + crown.Y * 0.3f, 0f), crown, isStatic: true);
    }

    private static void PlaceLamp(Scene scene, Palette palette, int sample, int side)
    {
        var (position, yaw) = Beside(sample, side * (RoadLayout.Width / 2f + 1.5f));
        scene.Shape("Lamp Post", PrimitiveShape.Cylinder, palette.LampPost, position + new Vector3(0f, 4f, 0f),
            new Vector3(0.25f, 8f, 0.25f), isStatic: true);
        var (head, _) = Beside(sample, side * (RoadLayout.Width / 2f - 0.5f));
        scene.Shape("Lamp Head", PrimitiveShape.Box, palette.LampGlass, head + new Vector3(0f, 7.9f, 0f),
            new Vector3(0.6f, 0.25f, 1.2f), yaw, isStatic: true);
    }

    /// <summary>A point <paramref name="offset"/> metres right of the road (negative: left) on the surface, and the road's yaw there.</summary>
    private static (Vector3 Position, float Yaw) Beside(int sample, float offset)
    {
        var direction = RoadLayout.DirectionAt(sample);
        var right = new Vector2(direction.Y, -direction.X);
        var point = RoadLayout.CentreLine[sample] + right * offset;
        return (new Vector3(point.X, RoadLayout.SurfaceHeight, point.Y), Authoring.YawOf(direction));
    }

    /// <summary>True when something of this radius at the offset keeps clear of every nearby stretch of road.</summary>
    private static bool IsClear(int sample, int side, float offset, float radius)
    {
        var line = RoadLayout.CentreLine;
        var (position, _) = Beside(sample, side * offset);
        var point = new Vector2(position.X, position.Z);
        var reach = (int)((offset + radius) / RoadLayout.SampleSpacing) + 40;
        for (var i = Math.Max(sample - reach, 0); i < Math.Min(sample + reach, line.Count); i++)
        {
            if (Vector2.Distance(line[i], point) < Clearance + radius)
            {
                return false;
            }
        }

        return true;
    }
}
