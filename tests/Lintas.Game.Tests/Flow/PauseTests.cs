/*
 * Checks that the pause buttons switch the menu, the controls, game time and sound together, and
 * what a scene loaded during a pause inherits. AuthorPauseMenu builds the same small scene for
 * either button class, since both derive from PauseButtons. The tests then call Pause and Resume
 * directly and read the engine's time scale and audio flag.
 */
using Lintas.Game.Flow;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Flow;

public sealed class PauseTests
{
    /// <summary>
    /// Pauses are not counted: one Resume undoes two of them, and a Resume with no pause before it
    /// leaves the game running.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ResumeAlwaysRunsTheGameHoweverOftenItWasPaused(int pauses)
    {
        using var game = new GameHarness();
        var buttons = AuthorPauseMenu<PauseMen>(game);

        for (var i = 0; i < pauses; i++)
        {
            buttons.Pause();
        }

        buttons.Resume();

        Assert.False(buttons.PauseMenu.ActiveSelf);
        Assert.True(buttons.Control.ActiveSelf);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.False(game.Engine.AudioPaused);
    }

    [Fact]
    public void PauseShowsTheMenuHidesTheControlsAndStopsTimeAndSound()
    {
        using var game = new GameHarness();
        var buttons = AuthorPauseMenu<NoPause>(game);

        buttons.Pause();
        // Read after Pause, so ten further frames must leave the clock exactly here.
        var before = game.Engine.Time.Time;
        game.Frames(10);

        Assert.True(buttons.PauseMenu.ActiveSelf);
        Assert.False(buttons.Control.ActiveSelf);
        Assert.True(game.Engine.AudioPaused);
        Assert.Equal(before, game.Engine.Time.Time);
    }

    /// <summary>
    /// Time scale and the audio flag belong to the engine, not the scene, so they outlast the
    /// change to Garasi. Only a PuaseNo in the new scene sets them back.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 1f, false)]
    public void SceneLoadedWhilePausedStartsFrozenUnlessItUnfreezes(bool holdsPuaseNo, float timeScale, bool audioPaused)
    {
        using var game = new GameHarness();
        var buttons = AuthorPauseMenu<PauseMen>(game);
        game.Scenes.Add("Garasi", scene =>
        {
            if (holdsPuaseNo)
            {
                scene.CreateObject("Unpause").AddComponent<PuaseNo>();
            }
        });

        buttons.Pause();
        game.Engine.LoadScene("Garasi");
        game.Frames(2);

        Assert.Equal(timeScale, game.Engine.Time.TimeScale);
        Assert.Equal(audioPaused, game.Engine.AudioPaused);
    }

    private static T AuthorPauseMenu<T>(GameHarness game) where T : PauseButtons, new()
    {
        T? buttons = null;
        game.Scenes.Add("Drive", scene =>
        {
            buttons = scene.CreateObject("Pause").AddComponent<T>();
            buttons.PauseMenu = scene.CreateObject("PauseMenu");
            // Hidden at the start while Control is shown, so the test of Pause sees both of them
            // change.
            buttons.PauseMenu.SetActive(false);
            buttons.Control = scene.CreateObject("Control");
        });
        game.Load("Drive");
        return buttons!;
    }
}
