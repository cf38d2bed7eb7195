/*
 * Checks that a SiangMalam component switches its lamp by the hour of a SunClock, and when it
 * looks for that clock. The constructor registers two scenes without loading them: one with a
 * stopped clock, and one with none. A test loads the scene it needs, sets the lamp and the hour,
 * runs frames and reads the lamp's own active flag.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.TimeOfDay;

namespace Lintas.Game.Tests.Controls;

/// <summary>A sun clock that stands still at the hour each test sets, a lamp, and the night lamp that switches it.</summary>
public sealed class NightLampTests : IDisposable
{
    private readonly GameHarness game = new();
    private SunClock clock = null!;
    private SceneObject lamp = null!;
    private SceneObject lateLamp = null!;

    public NightLampTests()
    {
        game.Scenes.Add("Night", scene =>
        {
            clock = scene.CreateObject("Sun").AddComponent<SunClock>();
            clock.HoursPerMinute = 0f;
            lamp = scene.CreateObject("Lamp");
            scene.CreateObject("Night Lamp").AddComponent<SiangMalam>().Lampu = lamp;
            scene.CreateObject("City Lamp").AddComponent<LampuKota>().Shape = lamp;
        });
        game.Scenes.Add("No Clock", scene =>
        {
            lateLamp = scene.CreateObject("Lamp");
            scene.CreateObject("Night Lamp").AddComponent<SiangMalam>().Lampu = lateLamp;
        });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(12f, false)]
    [InlineData(17.99f, false)]
    [InlineData(18f, false)]
    [InlineData(18.01f, true)]
    [InlineData(23.5f, true)]
    [InlineData(0f, true)]
    [InlineData(5.99f, true)]
    [InlineData(6f, false)]
    public void TheLampIsOnStrictlyAfterEighteenAndBeforeSix(float hour, bool on)
    {
        game.Load("Night");
        // Starts the lamp in the opposite state, so the frame must really switch it: at 18 it
        // starts on and has to go off.
        lamp.SetActive(!on);
        clock.Hour = hour;

        game.Frame();

        Assert.Equal(on, lamp.ActiveSelf);
    }

    [Fact]
    public void SwitchingTheLampOnByDayLastsOneFrame()
    {
        game.Load("Night");
        clock.Hour = 12f;

        lamp.SetActive(true);
        game.Frame();

        Assert.False(lamp.ActiveSelf);
    }

    [Fact]
    public void TheClockIsLookedUpOnlyWhenTheLampFirstRuns()
    {
        game.Load("No Clock");
        lateLamp.SetActive(true);
        // The clock arrives after the lamp has been loaded and is set to noon, an hour that would
        // put the lamp out. Staying lit for three frames shows that the late clock is not picked
        // up.
        game.Engine.Scenes.Find("No Clock")!.CreateObject("Late Sun").AddComponent<SunClock>().Hour = 12f;

        game.Frames(3);

        Assert.True(lateLamp.ActiveSelf);
    }
}
