using System.Numerics;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>A boarding stop: shelter, bay, prompts and five passengers whose paths end at the door of a bus standing in the bay.</summary>
public static class BoardingStop
{
    public const int PassengerCount = 5;

    /// <summary>Where each passenger waits under the shelter, metres along the road from the bay's middle.</summary>
    private static readonly float[] WaitingSpots = [-2.4f, -1.2f, 0f, 1.2f, 2.4f];

    public static void Build(Scene scene, StopSite site, SceneObject canvas, Palette palette, StopMaterials materials)
    {
        Shelter.Build(scene, site, materials);
        scene.BayLines(site, palette.YellowPaint);
        var prompts = StopPrompts.Group(scene, canvas, site.Name);
        var (panel, number) = StopPrompts.Countdown(scene, prompts);
        var rem = StopPrompts.Banner(scene, prompts, "Rem", "REM", new Color(0.8f, 0.1f, 0.1f, 0.9f));
        var trigger = scene.BayTrigger(site, site.Name);

        // The stop is authored before its passengers, so a passenger it releases takes its first step in that frame.
        if (site.Kind == StopKind.BoardingWaits)
        {
            var stop = trigger.AddComponent<Penumpang>();
            stop.Rem = rem;
            stop.TimerCountMen = panel;
            stop.CountDownText = number;
            stop.Tanda = scene.Marker(site, materials);
            var passengers = Passengers(scene, site, materials);
            (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) =
                (passengers[0], passengers[1], passengers[2], passengers[3], passengers[4]);
        }
        else
        {
            var stop = trigger.AddComponent<PenumpangKu>();
            stop.Rem = rem;
            stop.Tahan = StopPrompts.Banner(scene, prompts, "Tahan", "TAHAN", new Color(0.9f, 0.55f, 0.1f, 0.9f));
            stop.Tarik = StopPrompts.Banner(scene, prompts, "Tarik", "TARIK", new Color(0.1f, 0.6f, 0.2f, 0.9f));
            stop.TimerCountMen = panel;
            stop.CountDownText = number;
            var passengers = Passengers(scene, site, materials);
            (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) =
                (passengers[0], passengers[1], passengers[2], passengers[3], passengers[4]);
        }
    }

    /// <summary>
    /// The five waiting passengers, all tagged "Orang" because they board through the bus door; the last is named
    /// "PenumpangTerakhir". Each walks out from under the shelter, along the pavement's edge, and in at the door.
    /// </summary>
    private static SceneObject[] Passengers(Scene scene, StopSite site, StopMaterials materials)
    {
        const float lift = Shelter.PavementTop;
        const float edge = Shelter.PavementEdge - 0.5f;
        var door = site.Door + new Vector3(0f, lift, 0f);
        var passengers = new SceneObject[PassengerCount];
        for (var i = 0; i < PassengerCount; i++)
        {
            var spot = WaitingSpots[i];
            Vector3[] path = [site.Point(spot, edge, lift), site.Point(StopSite.DoorAlong, edge, lift), door];
            var name = i == PassengerCount - 1 ? "PenumpangTerakhir" : "Orang";
            passengers[i] = PassengerFigure.Waiting(scene, name, "Orang", site.Point(spot, Shelter.WaitingOffset, lift),
                site.Yaw + 90f, path, materials.Shirts[i % materials.Shirts.Count], materials);
        }

        return passengers;
    }
}
