/*
 * Checks the garage components that show a bus body or colour box according to a saved setting.
 * ShdDD and TampilJenisBus both read "TypeBus", and the shared cases hold them to the same result
 * on load; they differ in that ShdDD follows later changes frame by frame while TampilJenisBus
 * keeps what it applied first. TampilWarna reads "player" and only switches boxes on. Each test
 * authors its objects in a scene callback, which runs when the harness loads the scene, so
 * settings must be written before the load to count for the first step.
 */
using Lintas.Game.Garage;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

/// <summary>
/// Settings keys and values are matched exactly: the case tables include lower case and a trailing
/// space to prove that near misses are not accepted.
/// </summary>
public sealed class BodyAndColourApplierTests
{
    // saved "TypeBus", SHD and DD as authored, SHD and DD after the applier's step.
    private static readonly (string? Saved, bool Shd, bool Dd, bool ShdAfter, bool DdAfter)[] BodyRows =
    [
        (null, true, true, true, true),
        (null, false, false, true, false),
        (null, false, true, true, true),
        ("SHD", false, true, true, false),
        ("DD", true, false, false, true),
        ("shd", false, true, false, true),
        ("dd", true, false, true, false),
        ("DD ", true, false, true, false),
        ("Double", false, false, false, false),
    ];

    /// <summary>
    /// Crosses the nine rows with both applier classes, giving 18 cases, so a row added above is
    /// checked against both.
    /// </summary>
    public static IEnumerable<object?[]> BodyCases =>
        from everyFrame in (bool[])[true, false]
        from row in BodyRows
        select new object?[] { everyFrame, row.Saved, row.Shd, row.Dd, row.ShdAfter, row.DdAfter };

    /// <summary>
    /// An exact "SHD" or "DD" sets both bodies. With nothing saved, SHD is switched on and DD is
    /// left alone, so (false, true) ends as (true, true). An unknown value such as "shd" leaves
    /// both as authored, even when both are off.
    /// </summary>
    [Theory]
    [MemberData(nameof(BodyCases))]
    public void BodyAppliersShowTheSavedBody(bool everyFrame, string? saved, bool shd, bool dd, bool shdAfter, bool ddAfter)
    {
        using var game = new GameHarness();
        if (saved is not null)
        {
            game.Engine.Settings.SetString("TypeBus", saved);
        }

        var bodies = Load(game, scene =>
        {
            var pair = Bodies(scene, everyFrame ? "ShdDD" : "TampilJenisBus");
            pair.SHD.SetActive(shd);
            pair.DD.SetActive(dd);
            return [pair];
        })[0];

        Assert.Equal((shdAfter, ddAfter), (bodies.SHD.ActiveSelf, bodies.DD.ActiveSelf));
    }

    [Fact]
    public void ATypeSavedWhileTheSceneRunsShowsNextFrameOnlyWhereItIsReadEveryFrame()
    {
        using var game = new GameHarness();
        var pairs = Load(game, scene => [Bodies(scene, "ShdDD"), Bodies(scene, "TampilJenisBus")]);
        var (followed, kept) = (pairs[0], pairs[1]);
        Assert.Equal((true, false), (followed.SHD.ActiveSelf, followed.DD.ActiveSelf));

        game.Engine.Settings.SetString("TypeBus", "DD");
        // Saving alone changes nothing; the swap waits for the next frame.
        Assert.Equal((true, false), (followed.SHD.ActiveSelf, followed.DD.ActiveSelf));
        game.Frame();
        Assert.Equal((false, true), (followed.SHD.ActiveSelf, followed.DD.ActiveSelf));
        Assert.Equal((true, false), (kept.SHD.ActiveSelf, kept.DD.ActiveSelf));

        game.Engine.Settings.SetString("TypeBus", "SHD");
        game.Frame();
        Assert.Equal((true, false), (followed.SHD.ActiveSelf, followed.DD.ActiveSelf));
    }

    [Fact]
    public void TheEveryFrameApplierPutsBackABodySomethingElseSwapped()
    {
        using var game = new GameHarness();
        game.Engine.Settings.SetString("TypeBus", "SHD");
        var bodies = Load(game, scene => [Bodies(scene, "ShdDD")])[0];

        // The setting still says SHD here, so only a component that reapplies it each frame can
        // undo this swap.
        bodies.SHD.SetActive(false);
        bodies.DD.SetActive(true);
        game.Frame();

        Assert.Equal((true, false), (bodies.SHD.ActiveSelf, bodies.DD.ActiveSelf));
    }

    // The first event is the body authored on coming to life with its scene; the applier's two switches follow.
    [Theory]
    [InlineData(true, "SHD", "+DD +SHD -DD")]
    [InlineData(true, "DD", "+SHD -SHD +DD")]
    [InlineData(false, "SHD", "+DD +SHD -DD")]
    [InlineData(false, "DD", "+SHD -SHD +DD")]
    public void BodyAppliersSetTheShdBodyBeforeTheDdBody(bool everyFrame, string saved, string events)
    {
        using var game = new GameHarness();
        game.Engine.Settings.SetString("TypeBus", saved);
        var log = new List<string>();
        Load(game, scene =>
        {
            var pair = Bodies(scene, everyFrame ? "ShdDD" : "TampilJenisBus");
            // Authored the other way round, so the applier switches both.
            pair.SHD.SetActive(saved != "SHD");
            // With "SHD" saved, SHD starts off and DD on, giving "+DD" on load, then "+SHD" and
            // "-DD" from the applier. Without this reversal a switch to the state already held
            // would leave no event to order.
            pair.DD.SetActive(saved == "SHD");
            // Both recorders write to one list, which is what preserves the order of events across
            // the two objects.
            pair.SHD.AddComponent<ActivationLog>().Events = log;
            pair.DD.AddComponent<ActivationLog>().Events = log;
            return [pair];
        });

        Assert.Equal(events, string.Join(' ', log));
    }

    /// <summary>
    /// A box authored on stays on whatever is saved: "Merah" with the blue box already on ends with
    /// both showing. Unknown values such as "biru" or "Red" switch nothing.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, false, false)]
    [InlineData("Biru", false, false, true, false)]
    [InlineData("Merah", false, false, false, true)]
    [InlineData("Merah", true, false, true, true)]
    [InlineData("Biru", false, true, true, true)]
    [InlineData("biru", false, false, false, false)]
    [InlineData("Red", false, true, false, true)]
    public void ColourApplierShowsTheSavedColourAndHidesNothing(string? saved, bool biru, bool merah, bool biruAfter,
        bool merahAfter)
    {
        using var game = new GameHarness();
        if (saved is not null)
        {
            game.Engine.Settings.SetString("player", saved);
        }

        TampilWarna? tampil = null;
        game.Scenes.Add("Bus", scene =>
        {
            tampil = scene.CreateObject("Colour").AddComponent<TampilWarna>();
            tampil.BoxBiru = scene.CreateObject("BoxBiru");
            tampil.BoxMerah = scene.CreateObject("BoxMerah");
            tampil.BoxBiru.SetActive(biru);
            tampil.BoxMerah.SetActive(merah);
        });
        game.Load("Bus");
        game.Frame();

        Assert.Equal((biruAfter, merahAfter), (tampil!.BoxBiru.ActiveSelf, tampil.BoxMerah.ActiveSelf));
    }

    /// <summary>
    /// The pairs are filled in by the scene callback, so they exist only once game.Load has built
    /// the scene; returning before that would give the empty list.
    /// </summary>
    private static List<(SceneObject SHD, SceneObject DD)> Load(GameHarness game,
        Func<Platform.Scenes.Scene, List<(SceneObject SHD, SceneObject DD)>> author)
    {
        List<(SceneObject SHD, SceneObject DD)> pairs = [];
        game.Scenes.Add("Bus", scene => pairs = author(scene));
        game.Load("Bus");
        return pairs;
    }

    /// <summary>Two body objects, the SHD authored on and the DD off, under one body applier of the named class.</summary>
    private static (SceneObject SHD, SceneObject DD) Bodies(Platform.Scenes.Scene scene, string applier)
    {
        var shd = scene.CreateObject("SHD");
        var dd = scene.CreateObject("DD");
        dd.SetActive(false);
        var holder = scene.CreateObject(applier);
        // Any name other than "ShdDD" yields a TampilJenisBus, so a misspelt name would quietly
        // test the wrong class.
        if (applier == "ShdDD")
        {
            var shdDD = holder.AddComponent<ShdDD>();
            (shdDD.SHD, shdDD.DD) = (shd, dd);
        }
        else
        {
            var tampil = holder.AddComponent<TampilJenisBus>();
            (tampil.SHD, tampil.DD) = (shd, dd);
        }

        return (shd, dd);
    }
}
