using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Trip;

/// <summary>The count of passengers boarded through the bus door, on a panel at the left under the gauges.</summary>
public static class BoardingHud
{
    private const float CaptionWidth = 130f;

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        const string piece = "the passenger count";
        if (HudPieces.Child(scene, bus, BusBoarding.DoorName, piece) is not { } door ||
            HudPieces.Require<JumlahPenumpang>(scene, door, piece) is not { } counter)
        {
            return;
        }

        // Outside the "Control" group: the count stays shown while the pause or the fuel gauge hides the controls.
        var area = HudLayout.Passengers.Area;
        var panel = scene.Element(canvas, "Jumlah Penumpang", area.X, area.Y, area.Width, area.Height);
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        scene.Label(scene.Element(panel, "Caption", 0f, 0f, CaptionWidth, area.Height), "Penumpang", 20);
        var count = scene.Label(scene.Element(panel, "Count", CaptionWidth, 0f, area.Width - CaptionWidth - 10f, area.Height), "0", 30);
        count.Alignment = TextAlignment.MiddleRight;
        counter.nerd = count;
    }
}
