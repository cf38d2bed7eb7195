/*
 * Checks two scene components through a full engine run by the harness: one that requests a screen
 * resolution and fixes the camera's aspect, and one that copies log messages into an input field.
 * A test registers a scene under a name, and the components come to life only when that scene is
 * loaded. AuthorLogPanel does both steps for the log tests.
 */
using Lintas.Game.Flow;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Flow;

public sealed class ScreenSetupTests
{
    /// <summary>
    /// The null row leaves xx and yy at the component's own values, so it pins those defaults at
    /// 800 by 500.
    /// </summary>
    [Theory]
    [InlineData(null, null, 800, 500)]
    [InlineData(1280, 720, 1280, 720)]
    public void AsksForTheResolutionInFullScreenAndHoldsTheCameraAt16By9(int? width, int? height, int expectedWidth, int expectedHeight)
    {
        using var game = new GameHarness();
        Camera? camera = null;
        game.Scenes.Add("Drive", scene =>
        {
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            var setup = scene.CreateObject("Setup").AddComponent<ScreenSize>();
            setup.cam = camera;
            setup.xx = width ?? setup.xx;
            setup.yy = height ?? setup.yy;
        });

        game.Load("Drive");

        Assert.Equal(new ResolutionRequest(expectedWidth, expectedHeight, true), game.Engine.Screen.RequestedResolution);
        // 16/9 is 1.7777778, while 800 by 500 would give 1.6, so the aspect does not follow the
        // requested size.
        Assert.Equal(1.7777778f, camera!.Aspect);
    }

    [Fact]
    public void LogShowsMainThreadMessagesJoinedWithoutSeparatorOrStack()
    {
        using var game = new GameHarness();
        var field = AuthorLogPanel(game);

        game.Engine.Log.Info("first");
        game.Engine.Log.Warning("second");
        game.Engine.Log.Error("third");
        var worker = new Thread(() => game.Engine.Log.Info("from the ad thread"));
        worker.Start();
        // Joining before the assertion means the worker's message was already sent, so its absence
        // from the text is not a matter of timing.
        worker.Join();

        Assert.Equal("startfirstsecondthird", field.Text);
    }

    [Fact]
    public void LogStopsListeningWhenItsSceneGoes()
    {
        using var game = new GameHarness();
        var field = AuthorLogPanel(game);
        game.Scenes.Add("Garasi", _ => { });

        game.Load("Garasi");
        game.Engine.Log.Info("after");

        Assert.Equal("start", field.Text);
    }

    private static InputField AuthorLogPanel(GameHarness game)
    {
        InputField? field = null;
        game.Scenes.Add("Drive", scene =>
        {
            field = scene.CreateObject("LogText").AddComponent<InputField>();
            field.Text = "start";
            scene.CreateObject("Log").AddComponent<log>().text = field;
        });
        game.Load("Drive");
        return field!;
    }
}
