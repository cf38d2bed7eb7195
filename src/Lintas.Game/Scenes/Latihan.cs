using Lintas.Game.Flow;
using Lintas.Game.Scenes.Chunks;
using Lintas.Game.Scenes.Garage;
using Lintas.Game.Trip;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes;

/// <summary>
/// The practice yard: the bus in its own walled chunk, with parking boxes to drive into and a fuel station; no trip is
/// driven here, so it has no destination, finish or trip HUD. The back key returns to the garage.
/// </summary>
public static class Latihan
{
    public const string Name = "Latihan";

    public static void Build(Scene scene)
    {
        var bus = DrivingScene.Build(scene, flow => flow.AddComponent<SceneManagerku>(),
            flow => flow.AddComponent<backPress>().sceneku = Garasi.Name, PracticeYard.Start, PracticeYard.StartYaw, withTrip: false);
        // The yard is no departure: the placement would drop the bus on a city's road, which no chunk here holds.
        bus.GetComponent<Berangkat>()!.Enabled = false;
    }
}
