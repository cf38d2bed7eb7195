/*
 * Checks how a lampu component turns the 1 and 2 keys into a headlight material and a brightness
 * for two spotlights. The constructor builds and loads a scene with one headlight renderer and two
 * lights in a known authored state; the tests then script key presses through the harness, run
 * frames and read the renderer and lights back. The Authored material and the intensity of 3 are
 * values neither key produces, so an untouched lamp can be told from a switched one.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Input;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests.Controls;

public sealed class LampuTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly Material on = new("On", Color.White);
    private readonly Material off = new("Off", Color.Black);
    private readonly Material authored = new("Authored", Color.Clear);
    private lampu lamp = null!;

    public LampuTests()
    {
        game.Scenes.Add("Drive", scene =>
        {
            var headlights = scene.CreateObject("Headlights").AddComponent<MeshRenderer>();
            headlights.SharedMaterial = authored;
            lamp = scene.CreateObject("Keys").AddComponent<lampu>();
            lamp.headlights = headlights;
            lamp.headlightsON = on;
            lamp.headlightsOFF = off;
            lamp.spotlightLEFT = scene.CreateObject("Left").AddComponent<Light>();
            lamp.spotlightRIGHT = scene.CreateObject("Right").AddComponent<Light>();
            lamp.spotlightLEFT.Intensity = 3f;
            lamp.spotlightRIGHT.Intensity = 3f;
        });
        game.Load("Drive");
    }

    public void Dispose() => game.Dispose();

    /// <summary>Each string is one frame's keys going down; "12" presses both in one frame.</summary>
    [Theory]
    [InlineData(new string[0], "Authored", 3f)]
    [InlineData(new[] { "1" }, "On", 10f)]
    [InlineData(new[] { "2" }, "Off", 0f)]
    [InlineData(new[] { "1", "2" }, "Off", 0f)]
    [InlineData(new[] { "2", "1" }, "On", 10f)]
    [InlineData(new[] { "12" }, "Off", 0f)]
    [InlineData(new[] { "1", "1" }, "On", 10f)]
    public void KeyOneSwitchesTheHeadlightsOnAndKeyTwoOff(string[] frames, string material, float intensity)
    {
        // One string takes two frames, keys down and then keys up, so the second "1" of a repeated
        // pair is a new press and not a held key.
        foreach (var keys in frames)
        {
            Press(keys);
            game.Frame();
            Release(keys);
            game.Frame();
        }

        Assert.Equal((material, intensity, intensity),
            (lamp.headlights!.SharedMaterial.Name, lamp.spotlightLEFT!.Intensity, lamp.spotlightRIGHT!.Intensity));
    }

    [Fact]
    public void AHeldKeyActsOnlyInTheFrameItWentDown()
    {
        Press("1");
        game.Frame();
        // Puts the authored state back while the key is still down. If the held key acted again in
        // one of the ten frames, the material would return to On and the intensity to 10.
        lamp.headlights!.SharedMaterial = authored;
        lamp.spotlightLEFT!.Intensity = 3f;
        game.Frames(10);

        Assert.Equal(("Authored", 3f), (lamp.headlights.SharedMaterial.Name, lamp.spotlightLEFT.Intensity));
    }

    private void Press(string keys)
    {
        // Both keys of "12" go down before the caller runs a frame, so the component meets them
        // together; the expected Off shows that key 2 wins.
        foreach (var key in keys)
        {
            game.Input.Press(key == '1' ? KeyCode.Alpha1 : KeyCode.Alpha2);
        }
    }

    private void Release(string keys)
    {
        foreach (var key in keys)
        {
            game.Input.Release(key == '1' ? KeyCode.Alpha1 : KeyCode.Alpha2);
        }
    }
}
