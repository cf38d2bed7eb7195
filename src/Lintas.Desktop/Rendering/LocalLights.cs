using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// The point and spot lights that light this frame: of the ones switched on, those whose reach the camera can see,
/// nearest first, at most <see cref="Max"/>, packed in raylib space for the shader. Lights of one kind that stand
/// together and shine the same way (a bus's headlights) are lit as one, so they take one place of the few.
/// </summary>
internal sealed class LocalLights
{
    public const int Max = 6;

    /// <summary>Lights this close, and their cones this nearly parallel, are lit as one from between them.</summary>
    private const float MergeDistance = 2.5f;
    private const float MergeAlignment = 0.99f;

    /// <summary>Brightness of a light of intensity 1 at its source, against the full sun's 1.</summary>
    public const float IntensityScale = 0.25f;

    /// <summary>The soft edge of a spot's cone, as a share of its half angle.</summary>
    private const float ConeSoftness = 0.25f;

    private readonly List<Light> candidates = [];
    private readonly List<(float Distance, Light Light)> reaching = [];
    private readonly Light?[] packed = new Light?[Max];

    public Vector3[] Positions { get; } = new Vector3[Max];

    /// <summary>Where each spot shines; zero for a point light.</summary>
    public Vector3[] Directions { get; } = new Vector3[Max];

    /// <summary>Colour times brightness.</summary>
    public Vector3[] Colors { get; } = new Vector3[Max];

    /// <summary>Per light: 1 / range², the cosine of the cone's edge, and 1 / the width of its soft edge in cosine.</summary>
    public Vector3[] Shapes { get; } = new Vector3[Max];

    public int Count { get; private set; }

    public void Clear() => candidates.Clear();

    /// <summary>Takes a light that is on; a dark, directional or degenerate one is left out.</summary>
    public void Offer(Light light)
    {
        if (light.Type != LightType.Directional && light.Intensity > 0f && float.IsFinite(light.Intensity) && light.Range > 0f &&
            float.IsFinite(light.Range) && (light.Color.R > 0f || light.Color.G > 0f || light.Color.B > 0f))
        {
            candidates.Add(light);
        }
    }

    /// <summary>Picks and packs the lights for a view from <paramref name="eye"/>.</summary>
    public void Choose(Vector3 eye, Frustum frustum)
    {
        reaching.Clear();
        foreach (var light in candidates)
        {
            var position = light.Transform.Position;
            var reach = new Vector3(light.Range);
            if (float.IsFinite(position.X + position.Y + position.Z) && frustum.MayContain(new Bounds(position - reach, position + reach)))
            {
                reaching.Add((MathF.Max(Vector3.Distance(position, eye) - light.Range, 0f), light));
            }
        }

        reaching.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Count = 0;
        foreach (var (_, light) in reaching)
        {
            if (MergeSlot(light) is { } slot)
            {
                Merge(slot, light);
            }
            else if (Count < Max)
            {
                Pack(Count, light);
                packed[Count++] = light;
            }
        }
    }

    private int? MergeSlot(Light light)
    {
        for (var i = 0; i < Count; i++)
        {
            var other = packed[i]!;
            if (other.Type == light.Type && other.Range == light.Range && other.SpotAngle == light.SpotAngle &&
                Vector3.Distance(other.Transform.Position, light.Transform.Position) <= MergeDistance &&
                (light.Type != LightType.Spot || Vector3.Dot(other.Transform.Forward, light.Transform.Forward) >= MergeAlignment))
            {
                return i;
            }
        }

        return null;
    }

    /// <summary>Adds the light's brightness to the slot's, moving the slot toward it in proportion.</summary>
    private void Merge(int slot, Light light)
    {
        var added = new Vector3(light.Color.R, light.Color.G, light.Color.B) * (light.Intensity * IntensityScale);
        var before = Colors[slot].X + Colors[slot].Y + Colors[slot].Z;
        var share = (added.X + added.Y + added.Z) / (before + added.X + added.Y + added.Z);
        Positions[slot] = Vector3.Lerp(Positions[slot], RaylibSpace.Point(light.Transform.Position), share);
        Colors[slot] += added;
    }

    private void Pack(int slot, Light light)
    {
        Positions[slot] = RaylibSpace.Point(light.Transform.Position);
        Colors[slot] = new Vector3(light.Color.R, light.Color.G, light.Color.B) * (light.Intensity * IntensityScale);
        var inverseRangeSquared = 1f / (light.Range * light.Range);
        if (light.Type == LightType.Spot)
        {
            var halfAngle = Math.Clamp(light.SpotAngle, 1f, 179f) * (MathF.PI / 360f);
            var edge = MathF.Cos(halfAngle);
            var inner = MathF.Cos(halfAngle * (1f - ConeSoftness));
            Directions[slot] = RaylibSpace.Point(Vector3.Normalize(light.Transform.Forward));
            Shapes[slot] = new Vector3(inverseRangeSquared, edge, 1f / MathF.Max(inner - edge, 1e-4f));
        }
        else
        {
            // With no direction the cone test reads 0, which this edge lets through everywhere.
            Directions[slot] = Vector3.Zero;
            Shapes[slot] = new Vector3(inverseRangeSquared, -1f, 1f);
        }
    }
}
