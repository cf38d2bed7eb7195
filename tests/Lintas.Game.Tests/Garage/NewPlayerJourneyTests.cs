/*
 * Plays a new player's whole way by button clicks, from the first scene in the build list through
 * the lounge to the drive, and checks the loaded scenes, the saved colour and the log at the end.
 */
using Lintas.Game.Flow;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Garage;

[Collection(GameStatics.Name)]
public sealed class NewPlayerJourneyTests
{
    [Fact]
    public void NewPlayerGoesFromTheGarageToTheDriveByButtonsAlone()
    {
        using var game = new GameHarness(BuildList.Create());
        try
        {
            game.Load(game.Scenes.Names[0]);

            Pointer.Click(game, "TombolBusCustom");
            Pointer.Click(game, "PilihBiru");
            game.Frame();
            // The first loaded scene is left out of the comparison; after it, only the lounge may
            // remain.
            Assert.Equal([Scene2.Name], game.Engine.Scenes.Loaded.Skip(1).Select(scene => scene.Name));

            Pointer.Click(game, "Mulai");
            game.Frames(2);

            Assert.True(game.Engine.Scenes.IsLoaded(Perjalanan.Name));
            Assert.False(game.Engine.Scenes.IsLoaded(Scene2.Name));
            Assert.True(game.Engine.Scenes.IsLoaded("Peta1"));
            Assert.Equal("Biru", game.Engine.Settings.GetString("player"));
            Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
        }
        finally
        {
            // The static instance would reach later tests, so it is cleared even when a check
            // fails.
            SceneManagerTutorial.Instance = null;
        }
    }
}
