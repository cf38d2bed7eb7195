using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Lintas.Desktop.Tests.Rendering;

/// <summary>
/// What the engine calls the front of a triangle must survive the trip into raylib's right-handed space: there
/// OpenGL keeps the triangles that turn counter-clockwise on screen and culls the others.
/// </summary>
public sealed class GpuPartTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void FrontFacesTurnCounterClockwiseOnScreen(bool facingCamera, bool counterClockwise)
    {
        // A camera at the origin looking along +Z; a triangle ahead, its front toward or away from the camera.
        var part = new MeshPart();
        var normal = facingCamera ? -Vector3.UnitZ : Vector3.UnitZ;
        var corners = new[] { new Vector3(0f, 0f, 5f), new Vector3(1f, 0f, 5f), new Vector3(0f, 1f, 5f) };
        foreach (var corner in corners)
        {
            part.Add(corner, normal, Vector2.Zero, Color.White);
        }

        var (a, b, c) = (0, 1, 2);
        if (Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal) < 0f)
        {
            (b, c) = (c, b);
        }

        part.Indices.AddRange([a, b, c]);

        var screen = OnScreen(part);

        var turn = Cross2(screen[1] - screen[0], screen[2] - screen[0]);
        Assert.Equal(counterClockwise, turn > 0f);
    }

    [Fact]
    public void EngineRightIsScreenRight()
    {
        var part = new MeshPart();
        part.Add(new Vector3(2f, 0f, 5f), Vector3.UnitY, Vector2.Zero, Color.White);

        Assert.True(OnScreen(part)[0].X > 0f);
    }

    [Fact]
    public void TextureRowsRunFromTheTop()
    {
        var part = new MeshPart();
        part.Add(Vector3.Zero, Vector3.UnitY, new Vector2(0.25f, 1f), Color.White);

        var uvs = new Vector2[1];
        GpuPart.ToRaylibSpace(part, new Vector3[1], new Vector3[1], uvs, new RlColor[1], []);

        Assert.Equal(new Vector2(0.25f, 0f), uvs[0]);
    }

    /// <summary>Positions in normalised device coordinates (y up), through the camera raylib gets for the engine's.</summary>
    private static Vector2[] OnScreen(MeshPart part)
    {
        var count = part.Positions.Count;
        var positions = new Vector3[count];
        var indices = new ushort[part.Indices.Count];
        GpuPart.ToRaylibSpace(part, positions, new Vector3[count], new Vector2[count], new RlColor[count], indices);
        var camera = RaylibSpace.Camera(Vector3.Zero, Quaternion.Identity, 60f);
        // System.Numerics' look-at and perspective are right-handed with OpenGL's clip space, as raylib's are.
        var viewProjection = Matrix4x4.CreateLookAt(camera.Position, camera.Target, camera.Up) *
                             Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3f, 16f / 9f, 0.1f, 100f);
        var ordered = indices.Length > 0 ? indices.Select(index => positions[index]) : positions;
        return [.. ordered.Select(point =>
        {
            var clip = Vector4.Transform(new Vector4(point, 1f), viewProjection);
            return new Vector2(clip.X / clip.W, clip.Y / clip.W);
        })];
    }

    private static float Cross2(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
