/*
 * Covers parking in two layers. The first test builds a bare scene in which one TriggerFrontBack
 * sensor sets or clears a flag on its ParkingManager as a tagged visitor comes and goes. The
 * second uses a ZoneRig with the whole box and follows the manager's reaction to the bus: colour,
 * sign, countdown and finish menu.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests.Trip;

public sealed class ParkingTests
{
    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The tag must match whole and in case: "front" and "PFront" set nothing, and neither does the
    /// other sensor's tag.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.Front, "Front", true, false)]
    [InlineData(TriggerType.Front, "Back", false, false)]
    [InlineData(TriggerType.Front, "front", false, false)]
    [InlineData(TriggerType.Front, "PFront", false, false)]
    [InlineData(TriggerType.Back, "Back", false, true)]
    [InlineData(TriggerType.Back, "Front", false, false)]
    public void EachSensorHoldsItsOwnFlagForItsOwnTagOnly(TriggerType type, string tag, bool front, bool back)
    {
        using var game = new GameHarness();
        ParkingManager manager = null!;
        SceneObject visitor = null!;
        game.Scenes.Add("Box", scene =>
        {
            manager = scene.CreateObject("Box").AddComponent<ParkingManager>();
            var sensor = scene.CreateObject("Sensor");
            sensor.TriggerVolume(Vector3.One);
            var trigger = sensor.AddComponent<TriggerFrontBack>();
            (trigger.manager, trigger.triggerType) = (manager, type);
            visitor = scene.CreateObject("Visitor");
            visitor.Tag = tag;
            visitor.Transform.LocalPosition = ZoneRig.Outside;
            // Being kinematic, the visitor moves only when the test moves it. It starts outside so
            // that the jump to the origin is a real entry.
            visitor.AddComponent<Rigidbody>().IsKinematic = true;
            visitor.TriggerVolume(Vector3.One);
            // Only the flags matter here, and the manager has been given no menus or renderer to
            // work with, so it is switched off.
            manager.Enabled = false;
        });
        game.Load("Box");

        visitor.Transform.Position = Vector3.Zero;
        game.Frame(ZoneRig.SteppedFrame);
        // Comparing the pair also proves that the other flag stayed off.
        Assert.Equal((front, back), (manager.tFront, manager.tBack));

        visitor.Transform.Position = ZoneRig.Outside;
        game.Frame(ZoneRig.SteppedFrame);
        Assert.Equal((false, false), (manager.tFront, manager.tBack));
    }

    [Fact]
    public void TheBoxShowsGreenAndTheFinishMenuOnlyWhileTheBusStandsInItOnItsOwnMaterial()
    {
        MeshRenderer neighbour = null!;
        using var rig = new ZoneRig(nameof(ParkingManager), authored: zone =>
        {
            neighbour = zone.Object.CreateChild("Neighbouring Box").AddComponent<MeshRenderer>();
            // The neighbour shares the box's material, so tinting that shared material would turn
            // it green too; the White check further down rules this out.
            neighbour.SharedMaterial = ((ParkingManager)zone).ParkRenderer.SharedMaterial;
        });
        Assert.Equal(White, rig.ParkRenderer.SharedMaterial.Color);
        Assert.True(rig.Tanda.ActiveSelf);

        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.Equal(Green, rig.ParkRenderer.SharedMaterial.Color);
        Assert.False(rig.Tanda.ActiveSelf);
        Assert.False(rig.FinishMenu.ActiveSelf);

        // Entering turns the box green at once, but the menu waits for the countdown, which ends
        // at "0" within these frames.
        rig.Game.Frames(64 * 7);
        Assert.True(rig.FinishMenu.ActiveSelf);
        Assert.False(rig.TimerCountMen.ActiveSelf);
        Assert.Equal("0", rig.Shown);
        Assert.Equal(White, neighbour.SharedMaterial.Color);

        // Only the front sensor leaves while the rest of the bus stays, which is enough to close
        // the menu and set the count back to "3".
        rig.ParkingFrontSensor.Transform.LocalPosition = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.False(rig.FinishMenu.ActiveSelf);
        Assert.True(rig.Tanda.ActiveSelf);
        Assert.Equal(White, rig.ParkRenderer.SharedMaterial.Color);
        Assert.Equal("3", rig.Shown);
    }
}
