/*
 * Tests the lounge's music panel and its map link by clicking buttons in the real Scene2, which
 * LoungeGame loads afresh for each test.
 */
using Lintas.Game.Ads;
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;

namespace Lintas.Game.Tests.Garage;

/// <summary>
/// Classes in one collection do not run in parallel, which matters because they touch the same
/// static fields.
/// </summary>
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

    private static GameHarness LoungeGame()
    {
        // A static field outlives its game, so an instance left by another test is cleared before
        // the scene loads.
        AdManager1.instance = null;
        var game = new GameHarness(BuildList.Create());
        game.Load(Scene2.Name);
        game.Frame();
        return game;
    }
}
