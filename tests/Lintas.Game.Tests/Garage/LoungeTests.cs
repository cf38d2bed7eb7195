/*
 * Checks the lounge scene, with its music panel, map link and ad buttons, and that the bottom
 * banner leaves the controls of both scenes free. Tests set AdManager1.instance to null before
 * loading, directly or through LoungeGame, because a static outlives a harness and would carry an
 * earlier manager into the new scene. Clicks go through Pointer, and results are read from the
 * simulated ad screen, the opened addresses or the objects themselves.
 */
using Lintas.Game.Ads;
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.Ads;
using Lintas.Platform.Hosting;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

[Collection(GameStatics.Name)]
public sealed class LoungeTests
{
    [Fact]
    public void MusicButtonSwapsTheLoungeForThePlayerPanelAndCloseSwapsBack()
    {
        using var game = LoungeGame();
        var mp3 = game.Engine.FindObjectOfType<Mp3>()!;

        Pointer.Click(game, "SettingMp3");
        Assert.False(mp3.Canvas.ActiveSelf);
        Assert.True(mp3.MP3.ActiveSelf);

        Pointer.Click(game, "CloseMp3");
        Assert.True(mp3.Canvas.ActiveSelf);
        Assert.False(mp3.MP3.ActiveSelf);
    }

    [Fact]
    public void LinkButtonOpensTheMapInTheBrowser()
    {
        using var game = LoungeGame();

        Pointer.Click(game, "LinkKu");

        Assert.Equal([LoungeExtras.MapUrl], game.Urls.Opened);
    }

    [Fact]
    public void TheLoungesAdButtonsShowTheSecondNetworksPlacementAndTheMediationInterstitial()
    {
        AdManager1.instance = null;
        using var game = new GameHarness(BuildList.Create());
        var ads = game.Engine.Ads;
        // The simulation is set up before the load, so requests the scene makes while loading
        // already wait for DeliverPending.
        ads.Simulation.FillRate = 1.0;
        ads.Simulation.ManualDelivery = true;
        game.Load(Scene2.Name);
        // Two rounds, so that a request set off by the first replies is answered too.
        for (var round = 0; round < 2; round++)
        {
            ads.DeliverPending();
            game.Frame();
        }

        Pointer.Click(game, "DisplayInterstitial");
        Assert.Equal(FullScreenKind.Interstitial, ads.Screen.FullScreen);
        // Has to close first, or the None check after the next click would still see this
        // interstitial.
        ads.Screen.Close();

        Pointer.Click(game, "LoadInterstitial");
        Assert.Equal(FullScreenKind.None, ads.Screen.FullScreen);
        ads.DeliverPending();
        game.Frame();
        Assert.Equal(FullScreenKind.Interstitial, ads.Screen.FullScreen);
    }

    [Fact]
    public void NoLoungeButtonOffersTheRewardedVideo()
    {
        using var game = LoungeGame();

        // The whole list is compared in order, so an added button fails the test whatever its
        // name.
        Assert.Equal(["Title Bar/LoadInterstitial", "Title Bar/DisplayInterstitial", "Kembali", "SettingMp3", "LinkKu", "Mulai"],
            game.Engine.FindObjectOfType<Mp3>()!.Canvas.GetComponentsInChildren<Button>()
                .Select(button => button.Object.Transform.Parent!.Object.Name == "Title Bar" ? $"Title Bar/{button.Object.Name}" : button.Object.Name));
    }

    [Theory]
    [InlineData(Garasi.Name)]
    [InlineData(Scene2.Name)]
    public void TheBottomBannerCoversNoPanelOrButton(string sceneName)
    {
        AdManager1.instance = null;
        using var game = new GameHarness(BuildList.Create());
        game.Load(sceneName);
        var banner = AdScreen.BannerRect(AdSize.Banner, AdPosition.Bottom);
        // The banner's Y runs down from the top of the screen and the UI's runs up from the
        // bottom, so the edge is flipped here: a Y of LogicalHeight - 50 becomes 50.
        var bannerTop = Screen.LogicalHeight - banner.Y;

        var pieces = game.Engine.FindObjectOfType<Canvas>()!.Object.GetComponentsInChildren<Image>(includeInactive: true);
        Assert.All(pieces, image =>
        {
            var rect = image.Object.GetComponent<RectTransform>()!.ScreenRect;
            var apart = rect.X >= banner.X + banner.Width || rect.XMax <= banner.X || rect.Y >= bannerTop;
            Assert.True(apart, $"the banner covers {image.Object.Name}");
        });
    }

    private static GameHarness LoungeGame()
    {
        AdManager1.instance = null;
        var game = new GameHarness(BuildList.Create());
        game.Load(Scene2.Name);
        game.Frame();
        return game;
    }
}
