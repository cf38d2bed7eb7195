/*
 * Checks the on and off logic of SaklarLampu by calling its button handlers directly, without a
 * panel or pointer. The scene builder makes seven plain objects as lamps and sound and hands them
 * to the component; Load picks their authored state and runs that builder, and Press maps a letter
 * to a handler and runs a frame. Tests write a series of presses as a string of letters and
 * compare the active flags at the end.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Controls;

public sealed class SaklarLampuTests : IDisposable
{
    private readonly GameHarness game = new();
    /// <summary>
    /// Refilled under the same keys whenever the scene is built, so a lookup gives the object of
    /// the latest load.
    /// </summary>
    private readonly Dictionary<string, SceneObject> lamps = [];
    private SaklarLampu switches = null!;
    /// <summary>
    /// The scene builder reads this while loading, so it has to be set before the scene is loaded,
    /// as Load does.
    /// </summary>
    private bool authoredOn;

    public SaklarLampuTests() => game.Scenes.Add("Drive", scene =>
    {
        foreach (var name in (ReadOnlySpan<string>)["Utama", "Kiri", "Kanan", "Belakang", "Mundur", "Strobo", "Suara"])
        {
            lamps[name] = scene.CreateObject(name);
            lamps[name].SetActive(authoredOn);
        }

        switches = scene.CreateObject("Switches").AddComponent<SaklarLampu>();
        switches.LampuUtama = lamps["Utama"];
        switches.LampuKiri = lamps["Kiri"];
        switches.LampuKanan = lamps["Kanan"];
        switches.LampuBelakang = lamps["Belakang"];
        switches.LampuMundur = lamps["Mundur"];
        switches.LampuStrobo = lamps["Strobo"];
        switches.Suara = lamps["Suara"];
    });

    public void Dispose() => game.Dispose();

    /// <summary>U is the head lamp, S the strobe, L and R the indicators, H the hazard.</summary>
    [Theory]
    [InlineData('U', false, "Utama")]
    [InlineData('U', true, "Utama")]
    [InlineData('S', false, "Strobo")]
    [InlineData('S', true, "Strobo")]
    [InlineData('L', false, "Kiri Suara")]
    [InlineData('L', true, "Kiri Suara")]
    [InlineData('R', false, "Kanan Suara")]
    [InlineData('R', true, "Kanan Suara")]
    [InlineData('H', false, "Kiri Kanan Suara")]
    [InlineData('H', true, "Kiri Kanan Suara")]
    public void TheFirstPressSwitchesItsLampsOnWhateverTheSceneAuthoredAndTheSecondSwitchesThemOff(char button, bool on, string lit)
    {
        var names = lit.Split(' ');
        Load(on);
        Press(button);
        // ToList reads the states now. A lazy query would run in the assertion below, after the
        // second press, and find the lamps off.
        var afterFirst = names.Select(name => lamps[name].ActiveSelf).ToList();
        Press(button);

        Assert.All(afterFirst, Assert.True);
        Assert.All(names, name => Assert.False(lamps[name].ActiveSelf));
    }

    /// <summary>L and R are the indicators, H the hazard; the result lists the lamps and the sound that are on.</summary>
    [Theory]
    [InlineData("L", "Kiri Suara")]
    [InlineData("LL", "")]
    [InlineData("LR", "Kanan Suara")]
    [InlineData("LRL", "Kiri Suara")]
    [InlineData("RR", "")]
    [InlineData("H", "Kiri Kanan Suara")]
    [InlineData("HH", "")]
    [InlineData("LH", "Kiri Kanan Suara")]
    [InlineData("LHH", "")]
    [InlineData("LHHL", "")]
    [InlineData("LHHLL", "Kiri Suara")]
    [InlineData("HR", "Kanan Suara")]
    [InlineData("HRH", "")]
    [InlineData("HRR", "")]
    public void TheIndicatorsExcludeEachOtherAndTheHazardKeepsTheirFlags(string presses, string lit)
    {
        Load(false);
        // The flags outlive what is shown. In "LHHL" the first L sets the left flag, H lights both
        // sides and the second H darkens them, but the left flag is still set, so the last L just
        // clears it and nothing lights; one more L gives "Kiri Suara". In "HRH" the hazard flag
        // likewise survives R, so the second H switches off.
        foreach (var press in presses)
        {
            Press(press);
        }

        // The names come out in this array's order, whatever the order of the presses, and the
        // expected strings follow it.
        Assert.Equal(lit, string.Join(' ', new[] { "Kiri", "Kanan", "Suara" }.Where(name => lamps[name].ActiveSelf)));
    }

    /// <summary>B and b switch the brake lamp on and off, M and m the reversing lamp.</summary>
    [Theory]
    [InlineData("BB", true, false)]
    [InlineData("Bb", false, false)]
    [InlineData("bB", true, false)]
    [InlineData("BbB", true, false)]
    [InlineData("MM", false, true)]
    [InlineData("Mm", false, false)]
    [InlineData("MB", true, true)]
    [InlineData("MBm", true, false)]
    public void TheBrakeAndReversingLampsHaveAnOnAndAnOffButton(string presses, bool brake, bool reversing)
    {
        Load(false);
        foreach (var press in presses)
        {
            Press(press);
        }

        Assert.Equal((brake, reversing), (lamps["Belakang"].ActiveSelf, lamps["Mundur"].ActiveSelf));
    }

    [Fact]
    public void TheFlagsStartOffOnEveryLoadOfTheScene()
    {
        Load(false);
        Press('U');
        Press('L');
        // The reload makes the lamps dark again. If the flags survived it, the next U and L would
        // count as second presses and leave the lamps off.
        Load(false);
        Press('U');
        Press('L');

        Assert.True(lamps["Utama"].ActiveSelf && lamps["Kiri"].ActiveSelf && lamps["Suara"].ActiveSelf);
    }

    private void Load(bool on)
    {
        authoredOn = on;
        game.Load("Drive");
    }

    private void Press(char button)
    {
        // The switches field is read at each press, so the handler belongs to the component of the
        // latest load. A letter without an arm of its own, not just m, ends up at the reversing
        // lamp's off button.
        Action handler = button switch
        {
            'U' => switches.TombolLampuUtama,
            'S' => switches.TombolLampuStrobo,
            'L' => switches.TombolLampuKiri,
            'R' => switches.TombolLampuKanan,
            'H' => switches.TombolLampuHazard,
            'B' => switches.TombolLampuRemOn,
            'b' => switches.TombolLampuRemOff,
            'M' => switches.TombolLampuMundurON,
            _ => switches.TombolLampuMundurOff,
        };
        handler();
        game.Frame();
    }
}
