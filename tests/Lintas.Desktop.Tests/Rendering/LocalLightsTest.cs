/*
 * Checks which lights LocalLights takes for a view and how it packs them into its parallel arrays
 * of positions, shapes, directions and colours. Each test authors a scene through Build, which
 * offers every light made by Lamp, then calls Choose with the camera's position and frustum and
 * reads the first Count entries. Expected positions have z negated, since raylib's space mirrors
 * the engine's.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class LocalLightsTest : IDisposable
{
    /// <summary>A camera at the origin looking along +Z, 60° high, 16:9, seeing 500 m.</summary>
    private static readonly Frustum AlongZ = new(Vector3.Zero, Quaternion.Identity, 60f, 16f / 9f, 0.5f, 500f);

    private readonly TestScene test = new();
    private readonly LocalLights lamps = new();
    /// <summary>
    /// Filled by Lamp and read by Build; xUnit makes a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<Light> lights = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheNearestLampsInViewAreTakenUpToTheLimitAndPackedInRaylibSpace()
    {
        Build(scene =>
        {
            // Created farthest first and two over the limit, so taking lamps in the order offered
            // would give the wrong ones.
            for (var i = LocalLights.Max + 2; i >= 1; i--)
            {
                Lamp(scene, LightType.Point, new Vector3(0f, 8f, i * 40f), intensity: 6f, range: 18f);
            }

            // Behind the camera, out of reach of anything it sees.
            Lamp(scene, LightType.Point, new Vector3(0f, 8f, -60f), intensity: 6f, range: 18f);
        });

        lamps.Choose(Vector3.Zero, AlongZ);

        Assert.Equal(LocalLights.Max, lamps.Count);
        Assert.Equal(Enumerable.Range(1, LocalLights.Max).Select(i => new Vector3(0f, 8f, -i * 40f)), lamps.Positions.Take(lamps.Count));
        // The first number is 1/range², here 1/324. A point lamp has no cone, so the second is -1,
        // the cosine of 180°, where a spot has that of its half angle.
        Assert.Equal(new Vector3(1f / (18f * 18f), -1f, 1f), lamps.Shapes[0]);
        Assert.Equal(Vector3.Zero, lamps.Directions[0]);
        Assert.Equal(new Vector3(6f * LocalLights.IntensityScale), lamps.Colors[0]);
    }

    [Fact]
    public void DarkDirectionalAndDegenerateLightsAreLeftOut()
    {
        Build(scene =>
        {
            Lamp(scene, LightType.Point, new Vector3(0f, 2f, 10f), intensity: 0f, range: 10f);
            Lamp(scene, LightType.Spot, new Vector3(0f, 2f, 10f), intensity: 5f, range: 0f);
            // NaN compares false with everything, so a plain check for intensity <= 0 would let it
            // through.
            Lamp(scene, LightType.Point, new Vector3(0f, 2f, 10f), intensity: float.NaN, range: 10f);
            Lamp(scene, LightType.Directional, new Vector3(0f, 2f, 10f), intensity: 1f, range: 10f);
            Lamp(scene, LightType.Point, new Vector3(0f, 2f, 10f), intensity: 5f, range: 10f).Color = Color.Black;
        });

        lamps.Choose(Vector3.Zero, AlongZ);

        Assert.Equal(0, lamps.Count);
    }

    [Fact]
    public void APairOfHeadlightsShinesAsOneSpotFromBetweenThemWithBothBrightnesses()
    {
        Build(scene =>
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            {
                var spot = Lamp(scene, LightType.Spot, new Vector3(x, 1f, 6f), intensity: 10f, range: 45f);
                spot.SpotAngle = 50f;
                spot.Transform.EulerAngles = new Vector3(5f, 0f, 0f);
            }
        });

        lamps.Choose(Vector3.Zero, AlongZ);

        Assert.Equal(1, lamps.Count);
        // Midway between -0.85 and 0.85.
        Assert.Equal(0f, lamps.Positions[0].X, 1e-5f);
        Assert.Equal(new Vector3(20f * LocalLights.IntensityScale), lamps.Colors[0]);
        // Dipped 5°: it shines down and, in raylib's mirrored z, toward -z.
        Assert.True(lamps.Directions[0].Y < 0f && lamps.Directions[0].Z < -0.99f);
        // SpotAngle is the full cone, so 50° is packed as the cosine of 25°, about 0.906.
        Assert.Equal(MathF.Cos(25f * MathF.PI / 180f), lamps.Shapes[0].Y, 1e-5f);
        Assert.True(lamps.Shapes[0].Z > 0f);
    }

    /// <summary>
    /// The lights are offered only after authoring has returned, so changes made to what Lamp
    /// returns, such as its colour or angle, still count.
    /// </summary>
    private void Build(Action<Scene> authoring)
    {
        test.Build(authoring);
        lamps.Clear();
        foreach (var light in lights)
        {
            lamps.Offer(light);
        }
    }

    private Light Lamp(Scene scene, LightType type, Vector3 position, float intensity, float range)
    {
        var sceneObject = scene.CreateObject("Lamp");
        sceneObject.Transform.LocalPosition = position;
        var light = sceneObject.AddComponent<Light>();
        light.Type = type;
        light.Intensity = intensity;
        light.Range = range;
        lights.Add(light);
        return light;
    }
}
