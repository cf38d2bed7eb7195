/*
 * Checks the box test that decides what is drawn, and the bounds of a turned box. The culling
 * cases share one camera and describe cubes by their centre and half size.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;

namespace Lintas.Desktop.Tests.Rendering;

public sealed class FrustumTest
{
    /// <summary>A camera at the origin turned 90 degrees to look along +X, 60 degrees high, 16:9, clipping at 1 and 500 m.</summary>
    private static readonly Frustum View = new(Vector3.Zero, Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f), 60f,
        16f / 9f, 1f, 500f);

    /// <summary>
    /// At x = 100 the view reaches about 57.7 up and 102.6 sideways, so z = 80 is kept while y = 80
    /// and z = 150 are not. The cube at 600 with half size 150 reaches back to 450, inside the far
    /// plane at 500.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 0f, 1f, true)]
    [InlineData(-100f, 0f, 0f, 1f, false)]
    [InlineData(600f, 0f, 0f, 1f, false)]
    [InlineData(600f, 0f, 0f, 150f, true)]
    [InlineData(100f, 0f, 150f, 1f, false)]
    [InlineData(100f, 0f, -150f, 1f, false)]
    [InlineData(100f, 0f, 80f, 1f, true)]
    [InlineData(100f, 80f, 0f, 1f, false)]
    [InlineData(0f, 0f, 0f, 3000f, true)]
    [InlineData(0.5f, 0f, 0f, 0.2f, false)]
    public void KeepsOnlyWhatMayBeSeen(float x, float y, float z, float halfSize, bool kept)
    {
        var centre = new Vector3(x, y, z);
        var box = new Bounds(centre - new Vector3(halfSize), centre + new Vector3(halfSize));

        Assert.Equal(kept, View.MayContain(box));
    }

    [Fact]
    public void TurnedBoundsEncloseTheTurnedBox()
    {
        var local = new Bounds(new Vector3(-6f, 0f, -1f), new Vector3(6f, 2f, 1f));
        // System.Numerics applies the left matrix first, so the box turns about the origin and
        // then moves. The quarter turn swaps its half lengths 6 and 1, giving x from 9 to 11.
        var world = Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);

        var turned = local.Transformed(world);

        Assert.Equal(new Vector3(9f, 0f, -6f), turned.Min, new Vector3Comparer());
        Assert.Equal(new Vector3(11f, 2f, 6f), turned.Max, new Vector3Comparer());
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and so need equal hashes, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
