/*
 * Covers how a bus livery is chosen, saved under the string key "NamaBis" and shown again in a
 * later scene. Build makes a scene of 67 livery objects and points the fields of each livery
 * component at them; Shown then lists which are active. TampilBis reads the key when its scene
 * starts and turns one livery on, while TampilBody hides all tagged bodies, shows the one asked
 * for and saves its key. The chooser works at once on the current scene, but the applier takes up
 * a new key only in the next scene.
 */
using Lintas.Game.Garage;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

public sealed class LiveryTests
{
    /// <summary>
    /// Index 0 is "Polos" and index n is livery n with two digits, so Names[7] is "Livery07". Tests
    /// use the index as the livery number, so the order matters.
    /// </summary>
    private static readonly string[] Names = ["Polos", .. Enumerable.Range(1, 66).Select(n => $"Livery{n:00}")];

    /// <summary>
    /// Starts at 1 because "Polos" has no button method to test.
    /// </summary>
    public static TheoryData<int> EveryLivery => [.. Enumerable.Range(1, 66)];

    /// <summary>
    /// The key must match exactly: case, padding and spaces all count, and numbers outside 01 to 66
    /// match nothing. No saved key shows "Polos", yet the word "Polos" itself is not a valid key
    /// and shows no livery.
    /// </summary>
    [Theory]
    [InlineData(null, "Polos")]
    [InlineData("", "Polos")]
    [InlineData("Livery01", "Livery01")]
    [InlineData("Livery07", "Livery07")]
    [InlineData("Livery66", "Livery66")]
    [InlineData("Polos", null)]
    [InlineData("livery07", null)]
    [InlineData("LIVERY07", null)]
    [InlineData("Livery7", null)]
    [InlineData(" Livery07", null)]
    [InlineData("Livery07 ", null)]
    [InlineData("Livery00", null)]
    [InlineData("Livery67", null)]
    public void ApplierShowsOnlyTheLiveryTheSavedKeyNames(string? saved, string? shown)
    {
        using var game = new GameHarness();
        if (saved is not null)
        {
            game.Engine.Settings.SetString("NamaBis", saved);
        }

        var liveries = Build(game, scene => scene.CreateObject("Applier").AddComponent<TampilBis>());

        Assert.Equal(shown is null ? [] : [shown], Shown(liveries));
    }

    [Fact]
    public void ApplierHidesNothingTheSceneLeftOn()
    {
        using var game = new GameHarness();
        game.Engine.Settings.SetString("NamaBis", "Livery07");

        // The applier only switches its own livery on. Livery03, left active by the scene,
        // therefore stays visible beside it, so scenes should have their liveries authored off.
        var liveries = Build(game, scene => scene.CreateObject("Applier").AddComponent<TampilBis>(), authoredOn: "Livery03");

        Assert.Equal(["Livery03", "Livery07"], Shown(liveries));
    }

    /// <summary>
    /// The integer and the string live side by side under one key. With "Livery12" and 4 stored,
    /// the chooser writes 4 again, and the applier must still read "Livery12" and not fall back to
    /// "Polos".
    /// </summary>
    [Theory]
    [InlineData(null, null, "Polos")]
    [InlineData(null, 4, "Polos")]
    [InlineData("Livery12", null, "Livery12")]
    [InlineData("Livery12", 4, "Livery12")]
    public void BusIndexStoredAtTheChoosersFirstRunNeverErasesTheLiveryKey(string? livery, int? index, string shown)
    {
        using var game = new GameHarness();
        if (livery is not null)
        {
            game.Engine.Settings.SetString("NamaBis", livery);
        }

        if (index is { } stored)
        {
            game.Engine.Settings.SetInt("NamaBis", stored);
        }

        // The chooser runs first, so the applier reads the key after the integer has been written again.
        var liveries = Build(game, scene =>
        {
            scene.CreateObject("Bus Index").AddComponent<PilihBis>();
            return scene.CreateObject("Applier").AddComponent<TampilBis>();
        });

        Assert.Equal([shown], Shown(liveries));
        Assert.Equal(livery ?? "", game.Engine.Settings.GetString("NamaBis"));
        Assert.Equal(index ?? 0, game.Engine.Settings.GetInt("NamaBis"));
    }

    [Theory]
    [MemberData(nameof(EveryLivery))]
    public void EachButtonHidesTheShownBodiesThenShowsAndSavesItsOwnLivery(int number)
    {
        using var game = new GameHarness();
        var key = $"Livery{number:00}";
        // Picks the next livery, wrapping at the end, so it is never the one under test: 7 gives
        // Names[8], and 66 gives 66 % 66 + 1 = 1.
        var shownBefore = Names[number % 66 + 1];
        SceneObject? untagged = null;
        var liveries = Build(game, scene =>
        {
            // Hiding goes by the "Body" tag, so this active object without it must be left alone.
            untagged = scene.CreateObject("Untagged Livery");
            return scene.CreateObject("Chooser").AddComponent<TampilBody>();
        }, authoredOn: shownBefore);
        var chooser = game.Engine.FindObjectOfType<TampilBody>()!;

        // The 66 methods are reached by name, such as "BodyLivery07", so renaming one makes the
        // lookup return null and the test fail.
        typeof(TampilBody).GetMethod("Body" + key)!.Invoke(chooser, null);

        Assert.Equal([key], Shown(liveries));
        Assert.True(untagged!.ActiveSelf);
        Assert.Equal(key, game.Engine.Settings.GetString("NamaBis"));
    }

    [Fact]
    public void PressingTheShownLiveryAgainHidesItAndShowsItOnceMore()
    {
        using var game = new GameHarness();
        var liveries = Build(game, scene => scene.CreateObject("Chooser").AddComponent<TampilBody>());
        var log = liveries[7].AddComponent<ActivationLog>();
        var chooser = game.Engine.FindObjectOfType<TampilBody>()!;

        chooser.BodyLivery07();
        chooser.BodyLivery07();

        // The second press hides every shown body first, its own included, hence the minus before
        // the second plus.
        Assert.Equal(["+Livery07", "-Livery07", "+Livery07"], log.Events);
        Assert.Equal("Livery07", game.Engine.Settings.GetString("NamaBis"));
    }

    [Fact]
    public void AButtonWhoseLiveryIsUnsetEndsWithTheShownBodiesHiddenAndTheOldKeyKept()
    {
        using var game = new GameHarness();
        game.Engine.Settings.SetString("NamaBis", "Livery03");
        var liveries = Build(game, scene => scene.CreateObject("Chooser").AddComponent<TampilBody>(), authoredOn: "Livery03");
        var chooser = game.Engine.FindObjectOfType<TampilBody>()!;
        // The handler works in the order hide, show, save. With the field unset it throws at the
        // show step, when the old body is already hidden but the new key is not yet saved.
        chooser.Livery07 = null!;

        Assert.Throws<NullReferenceException>(chooser.BodyLivery07);

        Assert.Empty(Shown(liveries));
        Assert.Equal("Livery03", game.Engine.Settings.GetString("NamaBis"));
    }

    [Fact]
    public void AnApplierThatRanKeepsItsLiveryUntilTheNextSceneAppliesTheNewKey()
    {
        using var game = new GameHarness();
        var liveries = Build(game, scene =>
        {
            scene.CreateObject("Chooser").AddComponent<TampilBody>();
            return scene.CreateObject("Applier").AddComponent<TampilBis>();
        });
        // Nothing is saved yet, so the applier has started with the fallback.
        Assert.Equal(["Polos"], Shown(liveries));

        game.Engine.FindObjectOfType<TampilBody>()!.BodyLivery12();
        // These frames give the applier the chance to act again; it must not bring "Polos" back.
        game.Frames(2);
        Assert.Equal(["Livery12"], Shown(liveries));

        // Sembunyi hides the bodies but leaves the saved key alone, which is why the next scene
        // can still show Livery12.
        game.Engine.FindObjectOfType<TampilBody>()!.Sembunyi();
        game.Frames(2);
        Assert.Empty(Shown(liveries));

        // A second scene brings a fresh applier, and only this one reads the key that was saved in
        // between.
        Assert.Equal(["Livery12"], Shown(Build(game, scene => scene.CreateObject("Applier").AddComponent<TampilBis>())));
    }

    [Fact]
    public void EveryNumberReachesTheFieldItsKeySpellsAndNoOtherValueHasANumber()
    {
        using var game = new GameHarness();
        var liveries = Build(game, scene => scene.CreateObject("Applier").AddComponent<TampilBis>(), authoredOn: "");
        var applier = game.Engine.FindObjectOfType<TampilBis>()!;

        // The field names must equal Names in order, since Build fills the fields by these names.
        Assert.Equal(Names, typeof(LiveryObjects).GetFields().Select(field => field.Name));
        Assert.All(Enumerable.Range(0, 67), n => Assert.Same(liveries[n], Livery.Object(applier, n)));
        Assert.All(Enumerable.Range(1, 66), n => Assert.Equal(n, Livery.NumberOf(Names[n])));
        Assert.Equal(0, Livery.NumberOf(""));
        // Number 0 is reached through a missing key and not through the name of its field, so
        // "Polos" is refused like any unknown text.
        Assert.Equal(-1, Livery.NumberOf("Polos"));
    }

    /// <summary>
    /// A scene of the 67 livery objects, tagged "Body" and authored off but for <paramref name="authoredOn"/>, with
    /// every livery component that <paramref name="author"/> makes pointed at them by field name.
    /// </summary>
    private static SceneObject[] Build(GameHarness game, Func<Platform.Scenes.Scene, LiveryObjects> author, string? authoredOn = null)
    {
        var liveries = new SceneObject[Names.Length];
        // The number of scenes goes into the name, so a second call in the same game adds a scene
        // of its own and does not clash with the first.
        var name = $"Liveries {game.Scenes.Names.Count}";
        game.Scenes.Add(name, scene =>
        {
            for (var i = 0; i < Names.Length; i++)
            {
                liveries[i] = scene.CreateObject(Names[i]);
                liveries[i].Tag = "Body";
                liveries[i].SetActive(Names[i] == authoredOn);
            }

            // The components are made before the loop that fills their fields, and both happen
            // inside the callback, so the fields are set before Load lets the components run.
            author(scene);
            foreach (var component in scene.Objects.SelectMany(o => o.Components).OfType<LiveryObjects>())
            {
                foreach (var livery in liveries)
                {
                    typeof(LiveryObjects).GetField(livery.Name)!.SetValue(component, livery);
                }
            }
        });
        game.Load(name);
        return liveries;
    }

    /// <summary>
    /// The names come in the order of the array and not in the order of activation.
    /// </summary>
    private static string[] Shown(SceneObject[] liveries) =>
        [.. liveries.Where(livery => livery.ActiveSelf).Select(livery => livery.Name)];
}
