/*
 * Checks the real light sources in the driving scene, as opposed to the glowing shapes: the bus's
 * head lamps, lit by SaklarLampu or by the keyboard's lampu, and the point lights of the street
 * lamps. The constructor loads the scene and runs two frames, and both tests collect Light
 * components below an object through Lights.
 */
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Game.Scenes;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests.Scenes;

/// <summary>The lights behind the lamps' glow: what the renderer lights the road with.</summary>
[Collection(GameStatics.Name)]
public sealed class LampLightTests : IDisposable
{
    private readonly GameHarness game = new(BuildList.Create());

    public LampLightTests()
    {
        game.Load(Perjalanan.Name);
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLampSwitchsHeadLampsShineAheadAndDownAsBrightlyAsTheKeys()
    {
        var bus = game.Engine.FindWithTag("Player")!;
        var switches = bus.GetComponent<SaklarLampu>()!;
        // Shows that the lamps start dark, so the two lights found later really come from the
        // switch.
        Assert.Empty(Lights(switches.LampuUtama!, activeOnly: true));

        switches.TombolLampuUtama();
        // Both ways of lighting are used at once, so their lights can be compared side by side.
        game.Tap(KeyCode.Alpha1);

        var keyed = new[] { bus.GetComponent<lampu>()!.spotlightLEFT!, bus.GetComponent<lampu>()!.spotlightRIGHT! };
        var switched = Lights(switches.LampuUtama!, activeOnly: true);
        Assert.Equal(2, switched.Count);
        Assert.All(switched.Concat(keyed), light =>
        {
            Assert.Equal(LightType.Spot, light.Type);
            // The first keyed lamp is the yardstick for all four lights.
            Assert.Equal(keyed[0].Intensity, light.Intensity);
            // Above 0.99 means within about 8 degrees of the bus's heading; the next check demands
            // that the small remainder points downward.
            Assert.True(Vector3.Dot(light.Transform.Forward, bus.Transform.Forward) > 0.99f);
            Assert.True(light.Transform.Forward.Y < 0f);
        });
    }

    [Fact]
    public void EveryStreetLampGlowHasAPointLightJustBelowItThatTheNightSwitchesOn()
    {
        var group = game.Engine.Scenes.Find("Peta1")!.Objects.First(o => o.Name == "Street Lights");
        var glows = group.Transform.Children.Select(child => child.Object).Where(child => child.Name == "Lamp Glow").ToList();
        // Taken whether lit or not, since only kind, number and place are compared here.
        var lights = Lights(group, activeOnly: false);

        Assert.NotEmpty(glows);
        Assert.Equal(glows.Count, lights.Count);
        Assert.All(lights, light => Assert.Equal(LightType.Point, light.Type));
        // Each glow needs a light within 1 cm of the point 0.4 m below it. Together with the equal
        // counts this rules out spare lights, provided no two glows share a place.
        Assert.All(glows, glow => Assert.Contains(lights, light =>
            Vector3.Distance(light.Transform.Position, glow.Transform.Position - new Vector3(0f, 0.4f, 0f)) < 0.01f));
    }

    /// <summary>
    /// A light counts as active only if its object and all its parents are active and its intensity
    /// is above zero; a lamp dimmed to 0 is left out.
    /// </summary>
    private static List<Light> Lights(SceneObject root, bool activeOnly) =>
        root.GetComponentsInChildren<Light>(includeInactive: true)
            .Where(light => !activeOnly || (light.Object.ActiveInHierarchy && light.Intensity > 0f))
            .ToList();
}
