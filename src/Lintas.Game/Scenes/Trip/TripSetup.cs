using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Trip;

/// <summary>
/// The trip's side of the driving scene: the departure markers the bus's placement shows, the destinations with their
/// beacons and finishes (in the driving scene, since the destination display must reach them), and their HUD.
/// </summary>
public static class TripSetup
{
    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var materials = new TripMaterials();
        DepartureMarkers.Build(scene, bus.GetComponent<Berangkat>()!, materials);

        var prompts = TripHud.FinishPrompts(scene, canvas);
        var destination = scene.CreateObject("Tujuan").AddComponent<Tujuan>();
        (SceneObject City, SceneObject Finish) Terminal(string city) =>
            Terminals.Build(scene, TripSite.Named(city), TripHud.ArrivalMessage(scene, canvas, city), prompts, materials);
        (destination.Bandung, destination.FBandung) = Terminal("Bandung");
        (destination.Solo, destination.FSolo) = Terminal("Solo");
        (destination.Jogja, destination.FJogja) = Terminal("Yogyakarta");
        (destination.Semarang, destination.FSemarang) = Terminal("Semarang");
        (destination.Surabaya, destination.FSurabaya) = Terminal("Surabaya");

        TripHud.Dashboard(scene, canvas);
    }
}
