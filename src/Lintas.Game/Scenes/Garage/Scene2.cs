/*
 * Builds the lounge scene in a single pass from code, leaving objects whose components do the work
 * afterwards. The hall, its camera and the ad components come first, then the canvas with its
 * title bar, and last the bottom row of buttons. Each button is handed a method of a component, or
 * a lambda around one, so that component has to be created before its button.
 */
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// The departure lounge the colour buttons lead to: the chosen bus on its platform, framed whole between the title bar
/// and the button row; start the trip, go back, the music panel, the link and the ads the player can ask for.
/// </summary>
public static class Scene2
{
    public const string Name = "Scene2";

    public const float BarHeight = 84f;
    public const float Margin = 24f;
    public const float ButtonHeight = 84f;

    private const float Gap = 12f;
    private const float AdButtonWidth = 190f;
    private const float AdButtonHeight = 60f;

    public static void Build(Scene scene)
    {
        scene.CreateObject("Back Key").AddComponent<backBus>();
        AdSetup.PlaceSceneStartRequest(scene);
        // Both objects are kept because the two ad buttons in the title bar bind their click
        // handlers to them.
        var (placement, mediation) = AdSetup.PlaceAdGlue(scene);
        Showroom.Build(scene);
        Showroom.CirclingCamera(scene);

        var canvas = GarageUi.Canvas(scene);
        var bar = GarageUi.Box(canvas, "Title Bar", 0f, Screen.LogicalHeight - BarHeight, Screen.LogicalWidth, BarHeight,
            GarageUi.Bar).Object;
        GarageUi.Label(bar, "SIAP BERANGKAT", 0f, 0f, Screen.LogicalWidth, BarHeight, 34, TextAlignment.MiddleCenter);
        // Measured from the bar's own lower edge, as the ad buttons are its children: (84 - 60) /
        // 2 = 12 px below and above them.
        var adY = (BarHeight - AdButtonHeight) / 2f;
        var mediationX = Screen.LogicalWidth - Margin - AdButtonWidth;
        GarageUi.Button(bar, "LoadInterstitial", mediationX, adY, AdButtonWidth, AdButtonHeight, GarageUi.ButtonNormal,
            "Iklan Mediasi", mediation.LoadInterstitial, alignment: TextAlignment.MiddleCenter);
        GarageUi.Button(bar, "DisplayInterstitial", mediationX - Gap - AdButtonWidth, adY, AdButtonWidth, AdButtonHeight,
            GarageUi.ButtonNormal, "Iklan Mitra", placement.DisplayInterstitial, alignment: TextAlignment.MiddleCenter);

        // Takes the main canvas because opening the player hides it, and with it the bar and
        // buttons built here.
        var (mp3, link) = LoungeExtras.Build(scene, canvas);
        var gantiScene = scene.CreateObject("Ganti Scene").AddComponent<GantiScene>();
        var menuScript = scene.CreateObject("Menu Script").AddComponent<MenuScript>();
        // Two pairs either side of the bottom banner's place, so the banner never covers a button.
        var banner = AdScreen.BannerRect(AdSize.Banner, AdPosition.Bottom);
        // Solves Margin + width + Gap + width + Gap = banner.X; a banner starting at 600 would
        // give (600 - 24 - 24) / 2 = 276.
        var leftWidth = (banner.X - Margin - 2f * Gap) / 2f;
        const float linkWidth = 180f;
        // The start button takes what the link button, two gaps and the right margin leave beside
        // the banner, so widening the link narrows it equally.
        var startWidth = Screen.LogicalWidth - Margin - (banner.X + banner.Width + Gap) - linkWidth - Gap;
        GarageUi.Button(canvas, "Kembali", Margin, Margin, leftWidth, ButtonHeight, GarageUi.ButtonNormal, "Kembali",
            () => gantiScene.ChangeScene(Garasi.Name), "ke garasi (Esc)", TextAlignment.MiddleCenter);
        GarageUi.Button(canvas, "SettingMp3", Margin + leftWidth + Gap, Margin, leftWidth, ButtonHeight, GarageUi.ButtonNormal,
            "Musik", mp3.SettingMp3, "pemutar musik", TextAlignment.MiddleCenter);
        GarageUi.Button(canvas, "LinkKu", banner.X + banner.Width + Gap, Margin, linkWidth, ButtonHeight, GarageUi.ButtonNormal,
            "Peta Jawa", () => link.LinkKu(LoungeExtras.MapUrl), "buka di peramban", TextAlignment.MiddleCenter);
        GarageUi.Button(canvas, "Mulai", Screen.LogicalWidth - Margin - startWidth, Margin, startWidth, ButtonHeight,
            GarageUi.Go, "Berangkat", () => menuScript.ChangeScene(Perjalanan.Name), "mulai perjalanan", TextAlignment.MiddleCenter);
    }
}
