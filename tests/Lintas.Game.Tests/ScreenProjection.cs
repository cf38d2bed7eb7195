using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Tests;

/// <summary>Where a world point shows on the 1280 x 720 logical screen through a camera's 16:9 view.</summary>
internal static class ScreenProjection
{
    /// <summary>From the top-left, y down, as the pictures are read.</summary>
    public static (float X, float Y) FromTopLeft(Camera camera, Vector3 world)
    {
        var local = camera.Transform.InverseTransformPoint(world);
        Assert.True(local.Z > 0f, "the point is in front of the camera");
        var halfHeight = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var ndcX = local.X / local.Z / (halfHeight * 16f / 9f);
        var ndcY = local.Y / local.Z / halfHeight;
        return (640f + 640f * ndcX, 360f - 360f * ndcY);
    }
}
