/*
 * Covers how the saved steering mode picks the control set on show, and what the chooser's buttons
 * do to it. The constructor only registers the scene; a test writes the "Setir" setting first and
 * then loads, because TampilSetir applies the mode as the scene starts. TampilSetir and SteerMode
 * are wired to the same set objects, so ShownSets sees the combined effect of both.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Controls;

public sealed class ControlSetDisplayTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly Dictionary<string, SceneObject> sets = [];
    private SteerMode chooser = null!;

    public ControlSetDisplayTests() => game.Scenes.Add("Drive", scene =>
    {
        foreach (var name in (ReadOnlySpan<string>)["Tombol", "Tilt", "SetirKiri", "SetirKanan", "Menuku", "MenuDefault"])
        {
            // Assigning by key lets the builder run again on a second load, when the new scene's
            // objects replace the old ones.
            sets[name] = scene.CreateObject(name);
            // Only the open chooser menu starts on, so a loaded set and the closing of the menu
            // both show up as changes.
            sets[name].SetActive(name == "Menuku");
        }

        var show = scene.CreateObject("Show").AddComponent<TampilSetir>();
        show.Tombol = sets["Tombol"];
        show.Tilt = sets["Tilt"];
        show.SetirKanan = sets["SetirKanan"];
        show.SetirKiri = sets["SetirKiri"];
        chooser = scene.CreateObject("Chooser").AddComponent<SteerMode>();
        chooser.ControlTombol = sets["Tombol"];
        chooser.ControlTilt = sets["Tilt"];
        chooser.SetirKiri = sets["SetirKiri"];
        chooser.SetirKanan = sets["SetirKanan"];
        chooser.Menuku = sets["Menuku"];
        chooser.MenuDefault = sets["MenuDefault"];
    });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "SetirKiri")]
    [InlineData("Kiri", "SetirKiri")]
    [InlineData("Kanan", "SetirKanan")]
    [InlineData("Tombol", "Tombol")]
    [InlineData("Tilt", "Tilt")]
    [InlineData("kanan", null)]
    [InlineData("TILT", null)]
    [InlineData("Garasi", null)]
    public void TheSavedModeShowsItsControlSetAlone(string mode, string? shown)
    {
        game.Engine.Settings.SetString("Setir", mode);
        game.Load("Drive");

        Assert.Equal(shown is null ? [] : [shown], ShownSets());
    }

    [Fact]
    public void ChoosingTiltThenTombolLeavesBothOnClosesTheChooserAndSavesNothing()
    {
        game.Engine.Settings.SetString("Setir", "Kanan");
        game.Load("Drive");
        // The buttons switch their own set on and leave the others alone, so the saved SetirKanan
        // stays visible beside the two chosen ones. The reload below shows it alone again because
        // no choice was saved.
        chooser.TiltPressed();
        chooser.TombolPressed();

        Assert.Equal(["Tombol", "Tilt", "SetirKanan"], ShownSets());
        Assert.False(sets["Menuku"].ActiveSelf);
        Assert.True(sets["MenuDefault"].ActiveSelf);
        Assert.Equal("Kanan", game.Engine.Settings.GetString("Setir"));

        game.Load("Drive");
        Assert.Equal(["SetirKanan"], ShownSets());
    }

    [Theory]
    [InlineData("Tombol")]
    [InlineData("Tilt")]
    [InlineData("SetirKiri")]
    [InlineData("SetirKanan")]
    public void EachButtonShowsItsOwnSet(string set)
    {
        // No set answers to this mode, so whatever is shown later comes from the button.
        game.Engine.Settings.SetString("Setir", "none");
        game.Load("Drive");
        Action press = set switch
        {
            "Tombol" => chooser.TombolPressed,
            "Tilt" => chooser.TiltPressed,
            "SetirKiri" => chooser.SetirKiriPressed,
            _ => chooser.SetirKananPressed,
        };
        press();
        // The second press proves that the button switches its set on rather than toggling it.
        press();

        Assert.Equal([set], ShownSets());
    }

    /// <summary>
    /// The result follows this fixed order, not the order of pressing, and expected lists must
    /// match it.
    /// </summary>
    private List<string> ShownSets() =>
        new[] { "Tombol", "Tilt", "SetirKiri", "SetirKanan" }.Where(name => sets[name].ActiveSelf).ToList();
}
