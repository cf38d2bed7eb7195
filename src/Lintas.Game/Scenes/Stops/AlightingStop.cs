using System.Numerics;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>An alighting stop: shelter, bay and prompts; the passengers who got off appear on the pavement by the door.</summary>
public static class AlightingStop
{
    /// <summary>Where those who got off stand, metres along the road from the door.</summary>
    private static readonly float[] ArrivedSpots = [-0.8f, 0.3f, 1.3f, 2.4f];

    public static void Build(Scene scene, StopSite site, SceneObject canvas, Palette palette, StopMaterials materials)
    {
        Shelter.Build(scene, site, materials);
        scene.BayLines(site, palette.YellowPaint);
        var prompts = StopPrompts.Group(scene, canvas, site.Name);
        var (panel, number) = StopPrompts.Countdown(scene, prompts);
        var stop = scene.SensorStrip(site, site.Name).AddComponent<PenumpangTurun>();
        stop.Rem = StopPrompts.Banner(scene, prompts, "Rem", "REM", new Color(0.8f, 0.1f, 0.1f, 0.9f));
        stop.TimerCountMen = panel;
        stop.CountDownText = number;
        stop.Tanda = scene.Marker(site, materials);
        stop.Muncul = Arrived(scene, site, materials);
        // The bay's paint says "let them off here" until they have.
        stop.Sembunyi = scene.Piece(site, "Sembunyi", PrimitiveShape.Box, materials.DropOff, 0f, Perjalanan.LaneOffset, 0.095f,
            new Vector3(StopSite.BayWidth - 0.5f, 0.01f, StopSite.BayLength - 0.6f), isStatic: false);
    }

    /// <summary>Those who got off: neither named nor tagged "Orang", so no boarding trigger takes them back.</summary>
    private static SceneObject Arrived(Scene scene, StopSite site, StopMaterials materials)
    {
        var group = scene.CreateObject("Muncul");
        for (var i = 0; i < ArrivedSpots.Length; i++)
        {
            var position = site.Point(StopSite.DoorAlong + ArrivedSpots[i], Shelter.PavementEdge - 0.8f - 0.4f * (i % 2), Shelter.PavementTop);
            PassengerFigure.Standing(scene, "Penumpang Turun", position, site.Yaw - 90f + 25f * i, materials.Shirts[i], materials, group);
        }

        group.SetActive(false);
        return group;
    }
}
