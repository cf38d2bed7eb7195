using static Lintas.Desktop.Tests.Colours;

namespace Lintas.Desktop.Tests;

/// <summary>A picture of the driving scene from the driver's seat by day, read by its pixels.</summary>
[Collection(VirtualDisplays.Name)]
public sealed class DriversViewTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lintas-drivers-view-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void TheRoadShowsThroughTheWindscreenOverTheDashboardAndTheMirrorShowsTheRoadBehind()
    {
        var picture = GameRun.Screenshot(folder, "driver", "--frames", "120", "--scene", "Perjalanan", "--view", "driver");

        // Clear glass: the sky above the road and the road ahead, not the windscreen's dark tint.
        Assert.InRange(Region(picture, 0.42f, 0.1f, 0.6f, 0.25f).FractionMatching(picture, IsSkyBlue), 0.3, 1.0);
        Assert.InRange(Region(picture, 0.45f, 0.56f, 0.68f, 0.68f).FractionMatching(picture, IsAsphalt), 0.5, 1.0);
        // The dashboard fills the bottom, beside and below the on-screen controls.
        Assert.InRange(Region(picture, 0.28f, 0.76f, 0.35f, 0.95f).FractionMatching(picture, IsDashboard), 0.8, 1.0);
        // The driver's mirror, out beyond the right pillar: the sky behind at its top, the road behind at its bottom.
        Assert.InRange(Region(picture, 0.82f, 0.28f, 0.9f, 0.32f).FractionMatching(picture, IsSkyBlue), 0.3, 1.0);
        Assert.InRange(Region(picture, 0.82f, 0.45f, 0.9f, 0.55f).FractionMatching(picture, IsAsphalt), 0.3, 1.0);
    }

    private static PictureRegion Region(Picture picture, float left, float top, float right, float bottom) =>
        PictureRegion.InViewBox(picture, left, top, right, bottom);
}
