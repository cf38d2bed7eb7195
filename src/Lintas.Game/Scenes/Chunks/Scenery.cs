/*
 * Fills a road chunk with scenery in two steps. Plan walks the road samples the chunk holds and
 * lists pieces as plain data: buildings and lamps near a city, trees elsewhere. Build takes that
 * list from a static cache, planning it on the first request, and turns each piece into a static
 * shape in the caller's scene. A piece carries a function from palette to material, not a
 * material, so one cached plan serves any palette. The only randomness is a generator seeded from
 * the chunk's name.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>
/// Plans what stands beside the road: city blocks and street lamps near the cities, trees between them. The plan of a
/// chunk is worked out once and reused, so a chunk streams in quickly and looks the same every time.
/// </summary>
public static class Scenery
{
    private const float CityRadius = 420f;
    /// <summary>
    /// PlanLamp names the piece with this and Build recognises it by the same name, so a head named
    /// otherwise would get no glow or light.
    /// </summary>
    private const string LampHead = "Lamp Head";
    private const float Clearance = RoadLayout.Width / 2f + 3f;

    /// <summary>
    /// The chunk's name is the whole key, so first and last matter only on its first request.
    /// Threads that race may each plan the chunk, but the seed makes the plans equal and one is
    /// kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, IReadOnlyList<SceneryPiece>> Plans = new();

    /// <summary>
    /// Places the chunk's scenery; each street lamp also gets its glow and its light under <paramref name="streetLights"/>,
    /// the group that the night switches on (the glows are not static, so switching them never remerges the chunk).
    /// </summary>
    public static void Build(Scene scene, Palette palette, ChunkSpan span, int first, int last, SceneObject streetLights)
    {
        foreach (var piece in Plans.GetOrAdd(span.Name, _ => Plan(span, first, last)))
        {
            var placed = scene.Shape(piece.Name, piece.Shape, piece.Material(palette), piece.Position, piece.Scale, piece.Yaw, isStatic: true);
            if (piece.IsSolid)
            {
                placed.Solid();
            }

            if (piece.Name == LampHead)
            {
                AddLampLight(scene, piece, palette, streetLights);
            }
        }
    }

    /// <summary>A warm pool of light on the road under the lamp's head, just below the glowing glass.</summary>
    private static void AddLampLight(Scene scene, SceneryPiece head, Palette palette, SceneObject streetLights)
    {
        var glow = scene.Shape("Lamp Glow", PrimitiveShape.Box, palette.LampGlow, head.Position, head.Scale * 1.15f, head.Yaw, streetLights);
        var light = scene.CreateObject("Lamp Light", streetLights);
        // Glow and light share a parent, so the local position carries over. The head is planned
        // 7.9 m above the road, which puts the light at 7.5 m, well within its 18 m range.
        light.Transform.LocalPosition = glow.Transform.LocalPosition - new Vector3(0f, 0.4f, 0f);
        var lamp = light.AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Color = palette.LampGlow.Color;
        lamp.Intensity = 6f;
        lamp.Range = 18f;
    }

    private static List<SceneryPiece> Plan(ChunkSpan span, int first, int last)
    {
        var plan = new List<SceneryPiece>();
        // The hash is worked out by hand because string.GetHashCode differs between runs of .NET.
        // Each letter does hash * 31 + letter, so "A" gives 17 * 31 + 65 = 592. Adding, removing
        // or reordering a random draw below changes the scenery that follows it in the chunk.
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
                PlanCityPieces(plan, random, i);
            }
            else if (i % 6 == 0)
            {
                // The test above uses the road-wide sample index, not one counted from first, so
                // the spacing runs on evenly across chunk borders.
                PlanTree(plan, random, i, side: -1);
                PlanTree(plan, random, i, side: 1);
            }
        }

        return plan;
    }

    private static void PlanCityPieces(List<SceneryPiece> plan, Random random, int sample)
    {
        if (sample % 10 == 0)
        {
            // Lamps alternate sides: samples 0, 20 and 40 get one on the right, 10 and 30 on the
            // left.
            PlanLamp(plan, sample, side: sample % 20 == 0 ? 1 : -1);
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
                // Half the depth is added to a fixed setback, so centres lie 23 to 29 m out in the
                // front row and 59 to 65 m in the back row.
                var offset = 17f + row + depth / 2f;
                // A fifth of the plots stay empty at random; the rest must also keep clear of
                // other bends of the road.
                if (random.NextDouble() < 0.2 || !IsClear(sample, side, offset, MathF.Max(width, depth) / 2f))
                {
                    continue;
                }

                var wall = random.Next(Palette.WallCount);
                // Declared inside the loop, so each building's material function captures its own
                // wall and storeys.
                var storeys = Palette.FacadeStoreys(height);
                PlanBuilding(plan, palette => palette.Facade(wall, storeys), sample, side * offset, new Vector3(width, height, depth));
            }
        }
    }

    private static void PlanBuilding(List<SceneryPiece> plan, Func<Palette, Material> facade, int sample, float offset, Vector3 size)
    {
        var (position, yaw) = Beside(sample, offset);
        plan.Add(new SceneryPiece("Building", PrimitiveShape.Box, facade, position + new Vector3(0f, size.Y / 2f, 0f), size, yaw, IsSolid: true));
    }

    private static void PlanTree(List<SceneryPiece> plan, Random random, int sample, int side)
    {
        // From 13 to 53 m out, with the side already in the sign; IsClear takes the two apart,
        // hence the Abs below.
        var offset = side * (13f + (float)random.NextDouble() * 40f);
        if (!IsClear(sample, side, MathF.Abs(offset), 3f))
        {
            return;
        }

        var (position, _) = Beside(sample, offset);
        var height = 5f + (float)random.NextDouble() * 5f;
        var palm = random.NextDouble() < 0.4;
        plan.Add(new SceneryPiece("Tree Trunk", PrimitiveShape.Cylinder, static palette => palette.Trunk, position + new Vector3(0f, height / 2f, 0f),
            new Vector3(palm ? 0.4f : 0.6f, height, palm ? 0.4f : 0.6f), 0f, IsSolid: true));
        // The crown's centre sits 0.3 of its height above the trunk's top, 1.5 m for a 5 m crown,
        // so the two overlap without a gap.
        var crown = palm ? new Vector3(5f, 1.6f, 5f) : new Vector3(5.5f, 5f, 5.5f);
        plan.Add(new SceneryPiece("Tree Crown", PrimitiveShape.Sphere, palm ? static palette => palette.PalmLeaves : static palette => palette.Leaves,
            position + new Vector3(0f, height + crown.Y * 0.3f, 0f), crown, 0f, IsSolid: false));
    }

    private static void PlanLamp(List<SceneryPiece> plan, int sample, int side)
    {
        var (position, yaw) = Beside(sample, side * (RoadLayout.Width / 2f + 1.5f));
        plan.Add(new SceneryPiece("Lamp Post", PrimitiveShape.Cylinder, static palette => palette.LampPost, position + new Vector3(0f, 4f, 0f),
            new Vector3(0.25f, 8f, 0.25f), 0f, IsSolid: false));
        // The post stands 1.5 m outside the half width and the head hangs 0.5 m inside it, so the
        // light falls on the road.
        var (head, _) = Beside(sample, side * (RoadLayout.Width / 2f - 0.5f));
        plan.Add(new SceneryPiece(LampHead, PrimitiveShape.Box, static palette => palette.LampGlass, head + new Vector3(0f, 7.9f, 0f),
            new Vector3(0.6f, 0.25f, 1.2f), yaw, IsSolid: false));
    }

    /// <summary>A point <paramref name="offset"/> metres right of the road (negative: left) on the surface, and the road's yaw there.</summary>
    private static (Vector3 Position, float Yaw) Beside(int sample, float offset)
    {
        var direction = RoadLayout.DirectionAt(sample);
        // A quarter turn clockwise seen from above: heading +Z (0, 1) gives +X (1, 0).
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
        // Turns the distance into a count of samples, plus 40 to spare, so only road near this
        // sample along the line is checked. The offset must be positive here, as a negative one
        // would shrink the window.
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
