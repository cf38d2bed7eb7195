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

    /// <summary>
    /// Where each passenger waits under the shelter, metres along the road from the bay's middle. They walk out in
    /// single file toward the bay's east end, so the first waits nearest it and the last, "PenumpangTerakhir", farthest:
    /// it is always the last to board.
    /// </summary>
    private static readonly float[] WaitingSpots = [2.4f, 1.2f, 0f, -1.2f, -2.4f];

    /// <summary>The line along the pavement, just behind the kerb, that the passengers walk.</summary>
    private const float PavementLine = Shelter.PavementEdge - 0.5f;

    /// <summary>The line the door of a bus standing in the bay moves along, however far ahead or behind it stands.</summary>
    private const float DoorLine = Perjalanan.LaneOffset - StopSite.DoorInset;

    /// <summary>
    /// Where the passengers boarding at the door step off the kerb: ahead of the door of any bus in the bay. They
    /// walk back from there along the door's line, past every place the door can be, to just behind the door of a
    /// bus standing as far back as the bay allows.
    /// </summary>
    private const float AheadOfEveryDoor = StopSite.DoorAlong + StopSite.EndTolerance + DoorReach + 0.2f;
    private const float BehindEveryDoor = StopSite.DoorAlong - StopSite.EndTolerance + DoorReach - 0.4f;

    /// <summary>How far along the road from the door's middle a passenger touches it: half the door trigger and half the passenger.</summary>
    private const float DoorReach = 1.5f;

    private static readonly Color Brake = new(0.8f, 0.1f, 0.1f, 0.9f);
    private static readonly Color Hold = new(0.9f, 0.55f, 0.1f, 0.9f);
    private static readonly Color PullAway = new(0.1f, 0.6f, 0.2f, 0.9f);

    public static void Build(Scene scene, StopSite site, SceneObject canvas, Palette palette, StopMaterials materials)
    {
        Shelter.Build(scene, site, materials);
        scene.BayLines(site, palette.YellowPaint);
        var prompts = StopPrompts.Group(scene, canvas, site.Name);
        var trigger = site.Kind is StopKind.BoardingWaits or StopKind.BoardingDoesNotWait
            ? scene.SensorStrip(site, site.Name)
            : scene.KerbTrigger(site, site.Name);

        // Each stop is authored before its passengers, so a passenger it releases takes its first step in that frame.
        switch (site.Kind)
        {
            case StopKind.BoardingWaits:
            {
                var (panel, number) = StopPrompts.Countdown(scene, prompts);
                var stop = trigger.AddComponent<Penumpang>();
                stop.Rem = StopPrompts.Banner(scene, prompts, "Rem", "REM", Brake);
                stop.TimerCountMen = panel;
                stop.CountDownText = number;
                stop.Tanda = scene.Marker(site, materials);
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) = Passengers(scene, site, materials);
                break;
            }
            case StopKind.BoardingDoesNotWait:
            {
                var (panel, number) = StopPrompts.Countdown(scene, prompts);
                var stop = trigger.AddComponent<PenumpangKu>();
                (stop.Rem, stop.Tahan, stop.Tarik) = Banners(scene, prompts);
                stop.TimerCountMen = panel;
                stop.CountDownText = number;
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) = Passengers(scene, site, materials);
                break;
            }
            case StopKind.BoardingOnFrame:
            {
                var stop = trigger.AddComponent<Halte>();
                (stop.Rem, stop.Tahan, stop.Tarik) = Banners(scene, prompts);
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) = Passengers(scene, site, materials);
                break;
            }
            default:
            {
                var stop = trigger.AddComponent<Halte2>();
                (stop.Rem, stop.Tahan, stop.Tarik) = Banners(scene, prompts);
                // This stop counts by tag and by name, so a tagged last passenger would count twice.
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) =
                    Passengers(scene, site, materials, lastTag: "Untagged");
                break;
            }
        }
    }

    /// <summary>Brake, hold and pull-away, each on a row of its own, since a stop can show two of them at once.</summary>
    private static (SceneObject Rem, SceneObject Tahan, SceneObject Tarik) Banners(Scene scene, SceneObject prompts) =>
        (StopPrompts.Banner(scene, prompts, "Rem", "REM", Brake),
            StopPrompts.Banner(scene, prompts, "Tahan", "TAHAN", Hold, row: 1),
            StopPrompts.Banner(scene, prompts, "Tarik", "TARIK", PullAway, row: 2));

    /// <summary>
    /// The five waiting passengers, tagged "Orang" (the last one as <paramref name="lastTag"/> says) and the last named
    /// "PenumpangTerakhir". Each walks out from under the shelter and along the pavement; at a stop that boards them
    /// itself they step off the kerb into its trigger by the door, else they walk round to the door of the bus.
    /// </summary>
    private static (SceneObject, SceneObject, SceneObject, SceneObject, SceneObject) Passengers(Scene scene, StopSite site,
        StopMaterials materials, string lastTag = "Orang")
    {
        const float lift = Shelter.PavementTop;
        Vector3[] toTheBus = site.Kind == StopKind.BoardingOnDoorPost
            ? [site.Point(StopSite.DoorAlong, PavementLine, lift), site.Point(StopSite.DoorAlong, StopSite.KerbOffset + 0.5f, 0f)]
            :
            [
                site.Point(AheadOfEveryDoor, PavementLine, lift), site.Point(AheadOfEveryDoor, DoorLine, 0f),
                site.Point(BehindEveryDoor, DoorLine, 0f),
            ];
        var passengers = new SceneObject[PassengerCount];
        for (var i = 0; i < PassengerCount; i++)
        {
            var spot = WaitingSpots[i];
            Vector3[] path = [site.Point(spot, PavementLine, lift), .. toTheBus];
            var last = i == PassengerCount - 1;
            passengers[i] = PassengerFigure.Waiting(scene, last ? "PenumpangTerakhir" : "Orang", last ? lastTag : "Orang",
                site.Point(spot, Shelter.WaitingOffset, lift), site.Yaw + 90f, path, materials.Shirts[i % materials.Shirts.Count], materials);
        }

        return (passengers[0], passengers[1], passengers[2], passengers[3], passengers[4]);
    }
}
