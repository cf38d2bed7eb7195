namespace Lintas.Desktop.Tests;

/// <summary>Pictures of the driving scene from the driver's seat at night, with the headlights off and on, read by their pixels.</summary>
[Collection(VirtualDisplays.Name)]
public sealed class NightLightsTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lintas-night-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void AtNightTheHeadlightsLightTheRoadAhead()
    {
        string[] night = ["--frames", "120", "--scene", "Perjalanan", "--view", "driver", "--hour", "21"];
        var dark = GameRun.Screenshot(folder, "lights off", night);
        var lit = GameRun.Screenshot(folder, "lights on", [.. night, "--press", "Alpha1@20"]);

        // The road just ahead, above the light switches at the bottom of the screen.
        var roadAhead = PictureRegion.InViewBox(dark, 0.45f, 0.54f, 0.7f, 0.62f);
        var darkRoad = roadAhead.MeanBrightness(dark);
        var litRoad = roadAhead.MeanBrightness(lit);
        Assert.True(darkRoad < 70, $"The road at night should be dark without headlights, not {darkRoad:0}.");
        Assert.True(litRoad > darkRoad * 1.5, $"The headlights should light the road: {darkRoad:0} without them, {litRoad:0} with.");
        // The night sky stays dark above it: the lamps light surfaces, not the air.
        Assert.InRange(PictureRegion.InViewBox(lit, 0.42f, 0.1f, 0.6f, 0.2f).MeanBrightness(lit), 0, 40);
    }
}
