/*
 * Builds the lounge between the garage and the drive: the showroom with a camera that circles by
 * itself, a title bar and a button each way. The click handlers pass a scene's name to ChangeScene
 * on a component created here, GantiScene for going back and MenuScript for setting off.
 * LoungeExtras then adds its own buttons to the same canvas.
 */
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>The departure lounge the colour buttons lead to: the chosen bus on its platform, start the trip or go back.</summary>
public static class Scene2
{
    public const string Name = "Scene2";

    private const float Margin = 24f;
    private const float BarHeight = 84f;
    private const float ButtonHeight = 84f;

    public static void Build(Scene scene)
    {
        scene.CreateObject("Back Key").AddComponent<backBus>();
        AdSetup.PlaceSceneStartRequest(scene);
        AdSetup.PlaceAdGlue(scene);
        Showroom.Build(scene);
        Showroom.CirclingCamera(scene);

        var canvas = GarageUi.Canvas(scene);
        var bar = GarageUi.Box(canvas, "Title Bar", 0f, Screen.LogicalHeight - BarHeight, Screen.LogicalWidth, BarHeight,
            GarageUi.Bar).Object;
        GarageUi.Label(bar, "SIAP BERANGKAT", 0f, 0f, Screen.LogicalWidth, BarHeight, 34, TextAlignment.MiddleCenter);

        var gantiScene = scene.CreateObject("Ganti Scene").AddComponent<GantiScene>();
        GarageUi.Button(canvas, "Kembali", Margin, Margin, 280f, ButtonHeight, GarageUi.ButtonNormal, "Kembali",
            () => gantiScene.ChangeScene(Garasi.Name), "ke garasi (Esc)", TextAlignment.MiddleCenter);

        var menuScript = scene.CreateObject("Menu Script").AddComponent<MenuScript>();
        const float startWidth = 400f;
        GarageUi.Button(canvas, "Mulai", Screen.LogicalWidth - Margin - startWidth, Margin, startWidth, ButtonHeight,
            GarageUi.Go, "Mulai Perjalanan", () => menuScript.ChangeScene(Perjalanan.Name), "berangkat sekarang",
            TextAlignment.MiddleCenter);
        // The extras stack above Kembali in the same left column: its top is at 24 + 84 = 108 and
        // the next button starts at 124. LoungeExtras has its own constants for that margin and
        // height, so change them in both places.
        LoungeExtras.Build(scene, canvas);
    }
}
