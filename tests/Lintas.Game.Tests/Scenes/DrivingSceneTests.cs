/*
 * Runs the full build's driving scene headlessly and checks what a player would notice: the bus
 * resting on the road, pausing, leaving and street lighting. Each test makes its own GameHarness
 * from BuildList, loads Perjalanan and steps frames by hand, because nothing in the engine moves
 * on between calls. Input goes through the harness, either as a key tap or through Click, and the
 * results are read back from the engine's scenes, objects and clock.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.TimeOfDay;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Scenes;

/// <summary>
/// xUnit runs the classes of one named collection one after another, so tests that touch the game's
/// static state do not overlap.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class DrivingSceneTests
{
    [Fact]
    public void BusSettlesOnTheRoadOfTheFirstChunk()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(120);

        var bus = game.Engine.FindWithTag("Player")!;
        Assert.True(game.Engine.Scenes.IsLoaded("Peta1"));
        Assert.InRange(bus.Transform.Position.Y, RoadLayout.SurfaceHeight - 0.05f, RoadLayout.SurfaceHeight + 0.05f);
        // The road is laid out in plan, so world X and Z become the two coordinates and height is
        // left out.
        Assert.True(RoadLayout.DistanceFromCentre(new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z)) < RoadLayout.Width / 2f);
        Assert.DoesNotContain(game.Messages, message => message.Type != Platform.Logging.LogType.Log);
    }

    [Fact]
    public void PauseButtonFreezesTheDriveAndTheMenuResumesIt()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(2);
        var menu = game.Engine.Scenes.Find(Perjalanan.Name)!.Objects.First(o => o.Name == "PauseMenu");
        var control = game.Engine.FindByName("Control")!;

        Click(game, "Pause");
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        Assert.True(menu.ActiveSelf);
        Assert.False(control.ActiveSelf);

        // This click has to work while the time scale is 0, so the menu cannot depend on scaled
        // time.
        Click(game, "Resume");
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.False(menu.ActiveSelf);
        Assert.True(control.ActiveSelf);
        Assert.Equal(new ResolutionRequest(800, 500, true), game.Engine.Screen.RequestedResolution);
    }

    [Fact]
    public void BackKeyLeavesTheDriveForTheGarage()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);

        game.Tap(KeyCode.Escape);
        game.Frame();

        Assert.True(game.Engine.Scenes.IsLoaded("Garasi"));
        Assert.False(game.Engine.Scenes.IsLoaded(Perjalanan.Name));
    }

    /// <summary>
    /// Hours 20 and 4 lie on either side of midnight, so a rule that only looked for a late hour
    /// would fail at 4.
    /// </summary>
    [Theory]
    [InlineData(12f, false)]
    [InlineData(20f, true)]
    [InlineData(4f, true)]
    public void StreetLampsOfTheLoadedChunksGlowAtNight(float hour, bool lit)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Frames(2);

        // The hour changes after loading, so the lamps must follow the clock within a frame and
        // not just at start.
        game.Engine.FindObjectOfType<SunClock>()!.Hour = hour;
        game.Frame();

        var lights = game.Engine.Scenes.Find("Peta1")!.Objects.First(o => o.Name == "Street Lights");
        Assert.Equal(lit, lights.ActiveSelf);
        // An empty group would switch on and off correctly while lighting nothing.
        Assert.NotEmpty(lights.Transform.Children);
    }

    /// <summary>Presses and releases the pointer on a button's centre, as a player's click would.</summary>
    private static void Click(GameHarness game, string buttonName)
    {
        // Move, press and release each get a frame of their own, so the UI sees the pointer arrive
        // before the button goes down and sees it held before it comes up.
        var button = game.Engine.FindByName(buttonName)!.GetComponent<RectTransform>()!;
        game.Input.MousePosition = button.Center;
        game.Frame();
        game.Input.PressMouse();
        game.Frame();
        game.Input.ReleaseMouse();
        game.Frame();
    }
}
