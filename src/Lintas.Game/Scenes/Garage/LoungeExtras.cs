using Lintas.Game.Flow;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>The lounge's music-player panel, which the music button opens, and the link button's target.</summary>
public static class LoungeExtras
{
    /// <summary>Where the link button leads: a map of the island the road crosses.</summary>
    public const string MapUrl = "https://www.openstreetmap.org/#map=8/-7.20/110.40";

    private const float Margin = 24f;
    private const float ButtonWidth = 280f;
    private const float ButtonHeight = 84f;
    private const float PanelWidth = 560f;
    private const float PanelHeight = 320f;

    /// <summary>Builds the panel over <paramref name="mainCanvas"/>, closed, and returns the components the buttons call.</summary>
    public static (Mp3 Mp3, LinkScript Link) Build(Scene scene, SceneObject mainCanvas)
    {
        // The panel has a canvas of its own, since opening it hides the lounge's main one.
        var playerCanvas = GarageUi.Canvas(scene);
        playerCanvas.Name = "Music Player Canvas";
        var panel = GarageUi.Box(playerCanvas, "MP3", (Screen.LogicalWidth - PanelWidth) / 2f, (Screen.LogicalHeight - PanelHeight) / 2f,
            PanelWidth, PanelHeight, GarageUi.PanelBack).Object;
        GarageUi.Heading(panel, PanelWidth, PanelHeight, "Pemutar Musik", "Belum ada lagu di folder musik");
        var mp3 = scene.CreateObject("Mp3").AddComponent<Mp3>();
        mp3.Canvas = mainCanvas;
        mp3.MP3 = panel;
        GarageUi.Button(panel, "CloseMp3", (PanelWidth - ButtonWidth) / 2f, Margin, ButtonWidth, ButtonHeight, GarageUi.ButtonNormal,
            "Tutup", mp3.CloseMp3, alignment: TextAlignment.MiddleCenter);
        panel.SetActive(false);
        return (mp3, scene.CreateObject("Link").AddComponent<LinkScript>());
    }
}
