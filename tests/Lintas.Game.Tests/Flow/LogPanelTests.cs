/*
 * Floods the driving scene's log field with warnings and checks that it stays exactly full while
 * older text gives way to the newest.
 */
using Lintas.Game.Scenes;
using Lintas.Game.Tests.Ads;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Flow;

[Collection(GameStatics.Name)]
public sealed class LogPanelTests
{
    public LogPanelTests() => AdStatics.Reset();

    [Fact]
    public void DrivingScenesLogKeepsTheNewestTextWithinItsLimitHoweverManyMessagesCome()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        var field = game.Engine.FindByName("Log")!.GetComponent<InputField>()!;
        Assert.InRange(field.CharacterLimit, 100, 1000);

        for (var i = 0; i < 20_000; i++)
        {
            game.Engine.Log.Warning($"warning {i}.");
        }

        Assert.Equal(field.CharacterLimit, field.Text.Length);
        // Messages run together without a separator; these two take 28 characters, well inside the
        // smallest limit accepted above.
        Assert.EndsWith("warning 19998.warning 19999.", field.Text);
    }
}
