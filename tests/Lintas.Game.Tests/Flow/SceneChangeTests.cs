/*
 * Checks the ways out of a scene, by the Escape key and by buttons, along with two small menu
 * scripts for the music panel and for links. The scene-change tests get their harness from
 * GameWith, which registers a Drive scene built by the test and a Garasi scene that counts its
 * loads. They load Drive, trigger the change, and run a frame or more before looking at what is
 * loaded.
 */
using Lintas.Game.Flow;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests.Flow;

public sealed class SceneChangeTests
{
    [Fact]
    public void BackKeyHeldForManyFramesLoadsTheGarageOnce()
    {
        var (game, garageLoads) = GameWith(scene => scene.CreateObject("Back").AddComponent<backBus>());
        // Deconstructing the tuple disposes nothing, so the harness needs a using declaration of
        // its own.
        using var _ = game;
        game.Load("Drive");

        game.Input.Press(KeyCode.Escape);
        // Escape stays down throughout, so a second load during these frames would raise the count
        // above one.
        game.Frames(30);

        Assert.Equal(1, garageLoads());
        Assert.True(game.Engine.Scenes.IsLoaded("Garasi"));
        Assert.False(game.Engine.Scenes.IsLoaded("Drive"));
    }

    [Fact]
    public void BackPressLoadsTheSceneItNames()
    {
        var (game, _) = GameWith(scene => scene.CreateObject("Back").AddComponent<backPress>().sceneku = "Lobby");
        using var __ = game;
        game.Scenes.Add("Lobby", _ => { });
        game.Load("Drive");

        game.Tap(KeyCode.Escape);
        game.Frame();

        Assert.True(game.Engine.Scenes.IsLoaded("Lobby"));
    }

    [Fact]
    public void BackKeyStillLeavesWhilePausedAndTheGarageStartsFrozen()
    {
        var (game, garageLoads) = GameWith(scene => scene.CreateObject("Back").AddComponent<backBus>());
        using var _ = game;
        game.Load("Drive");
        // Frames still run at time scale 0, so the key is read and the load completes. The load
        // does not restore the scale either, which leaves the garage frozen.
        game.Engine.Time.TimeScale = 0f;

        game.Tap(KeyCode.Escape);
        game.Frame();

        Assert.Equal(1, garageLoads());
        Assert.Equal(0f, game.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData(typeof(MenuScript))]
    [InlineData(typeof(GantiScene))]
    public void ChangeSceneReplacesEveryLoadedScene(Type buttonType)
    {
        SceneChangeButton? button = null;
        var (game, _) = GameWith(scene =>
        {
            var owner = scene.CreateObject("Button");
            button = buttonType == typeof(MenuScript) ? owner.AddComponent<MenuScript>() : owner.AddComponent<GantiScene>();
        });
        using var __ = game;
        game.Scenes.Add("Peta1", _ => { });
        game.Load("Drive");
        // Added beside Drive, so that the change has two scenes to clear away.
        game.Engine.LoadScene("Peta1", LoadSceneMode.Additive);
        game.Frame();

        button!.ChangeScene("Garasi");
        game.Frame();

        // Loaded holds one entry ahead of the test's own scenes that stays through the change, so
        // it is skipped. Drive or Peta1, if left behind, would still show up.
        Assert.Equal(["Garasi"], game.Engine.Scenes.Loaded.Skip(1).Select(scene => scene.Name));
    }

    [Fact]
    public void MusicPanelSwapsWithTheMainUi()
    {
        using var game = new GameHarness();
        Mp3? mp3 = null;
        game.Scenes.Add("Lobby", scene =>
        {
            mp3 = scene.CreateObject("Mp3").AddComponent<Mp3>();
            mp3.Canvas = scene.CreateObject("Canvas");
            mp3.MP3 = scene.CreateObject("Player");
            mp3.MP3.SetActive(false);
        });
        game.Load("Lobby");

        // Closing a panel that is already closed must change nothing.
        mp3!.CloseMp3();
        Assert.True(mp3.Canvas.ActiveSelf);
        Assert.False(mp3.MP3.ActiveSelf);

        mp3.SettingMp3();
        Assert.False(mp3.Canvas.ActiveSelf);
        Assert.True(mp3.MP3.ActiveSelf);
    }

    [Fact]
    public void LinkButtonHandsTheUrlToTheDesktopOpener()
    {
        using var game = new GameHarness();
        LinkScript? link = null;
        game.Scenes.Add("Lobby", scene => link = scene.CreateObject("Link").AddComponent<LinkScript>());
        game.Load("Lobby");

        link!.LinkKu("https://example.org/lintas");
        // A file address must not reach the opener, so the list below holds only the web link.
        link.LinkKu("file:///etc/passwd");

        Assert.Equal(["https://example.org/lintas"], game.Urls.Opened);
    }

    /// <summary>
    /// The Garasi builder runs once per load, which makes it the counter. The count is handed out
    /// as a function because a plain number would be fixed at zero on return.
    /// </summary>
    private static (GameHarness Game, Func<int> GarageLoads) GameWith(Action<Scene> authorDrive)
    {
        var game = new GameHarness();
        var loads = 0;
        game.Scenes.Add("Drive", authorDrive);
        game.Scenes.Add("Garasi", _ => loads++);
        return (game, () => loads);
    }
}
