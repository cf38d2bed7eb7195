using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Hud;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Trip;

/// <summary>The count of passengers boarded through the bus door, on a panel at the left under the steering-mode button.</summary>
public static class BoardingHud
{
    private const float X = 20f;
    private const float Y = 582f;
    private const float Width = 170f;
    private const float Height = 56f;
    private const float CaptionWidth = 110f;

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        // Outside the "Control" group: the count stays shown while the pause or the fuel gauge hides the controls.
        var panel = scene.Element(canvas, "Jumlah Penumpang", X, Y, Width, Height);
        panel.Fill(HudWidgets.PanelColour, blocksPointer: false);
        scene.Label(scene.Element(panel, "Caption", 0f, 0f, CaptionWidth, Height), "Penumpang", 20);
        var count = scene.Label(scene.Element(panel, "Count", CaptionWidth, 0f, Width - CaptionWidth, Height), "0", 30);
        bus.Transform.Children.Select(child => child.Object).First(child => child.Name == BusBoarding.DoorName)
            .GetComponent<JumlahPenumpang>()!.nerd = count;
    }
}
