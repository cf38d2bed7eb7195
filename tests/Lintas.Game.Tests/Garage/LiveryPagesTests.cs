/*
 * Checks the livery grid of the garage: which page it opens on, how its pages turn and which
 * picture each swatch carries. The tests run the garage scene from BuildList, reach its
 * LiveryPages component and compare the pages with the numbers and keys from Livery. Shown counts
 * from 0, while the page label and the livery numbers count from 1.
 */
using Lintas.Game.Garage;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Garage;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Garage;

[Collection(GameStatics.Name)]
public sealed class LiveryPagesTests
{
    /// <summary>
    /// A page holds 12 liveries, so the page is (number - 1) / 12 in whole numbers: 12 gives 0, 13
    /// gives 1 and 66 gives 5. An empty or differently cased name matches no livery and opens page
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Livery12", 0)]
    [InlineData("Livery13", 1)]
    [InlineData("Livery66", 5)]
    [InlineData("livery66", 0)]
    public void TheGridOpensOnThePageOfTheSavedLivery(string namaBis, int page)
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("NamaBis", namaBis);
        game.Load(Garasi.Name);

        Pointer.Click(game, "TombolBusLivery");

        var pages = game.Engine.FindObjectOfType<LiveryPages>()!;
        Assert.Equal(page, pages.Shown);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == page), pages.Pages.Select(shown => shown.ActiveSelf));
        Assert.Equal($"{page + 1} / 6", pages.PageLabel.Value);
    }

    [Fact]
    public void EverySwatchShowsItsLiveryAtHalfThePicturesSizeOrMoreUndistorted()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);

        // The livery panel is closed here, so inactive objects must be included; the swatches come
        // out in page order.
        var swatches = game.Engine.FindObjectOfType<MenuUtama>()!.BusLivery.GetComponent<LiveryPages>()!.Pages
            .SelectMany(page => page.GetComponentsInChildren<Image>(includeInactive: true))
            .Where(image => image.Object.Name == "Swatch").ToList();

        Assert.Equal(Enumerable.Range(1, Livery.Count).Select(LiveryTextures.Side), swatches.Select(swatch => swatch.Sprite));
        Assert.All(swatches, swatch =>
        {
            var size = swatch.Object.GetComponent<RectTransform>()!.SizeDelta;
            Assert.InRange(size.X, LiveryTextures.Width / 2f, float.MaxValue);
            Assert.Equal((float)LiveryTextures.Width / LiveryTextures.Height, size.X / size.Y, 3);
        });
    }

    [Fact]
    public void PagesTurnBothWaysRoundAndHoldEveryLiveryOnceInOrder()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Load(Garasi.Name);
        Pointer.Click(game, "TombolBusLivery");
        var pages = game.Engine.FindObjectOfType<LiveryPages>()!;

        var seen = new List<string>();
        for (var turn = 0; turn < 6; turn++)
        {
            seen.AddRange(pages.Pages[pages.Shown].GetComponentsInChildren<Button>().Select(button => button.Object.Name));
            Pointer.Click(game, "LiveryNext");
        }

        // A missing, repeated or misplaced livery breaks this comparison, and the sixth turn has
        // to wrap round to page 0.
        Assert.Equal(Enumerable.Range(1, Livery.Count).Select(number => "Body" + Livery.Key(number)), seen);
        Assert.Equal(0, pages.Shown);
        Pointer.Click(game, "LiveryPrevious");
        Assert.Equal(5, pages.Shown);
        Pointer.Click(game, "BodyLivery61");
        Assert.Equal("Livery61", game.Engine.Settings.GetString("NamaBis"));
    }
}
