using System.Numerics;
using Raylib_cs;
using EngineColor = Lintas.Platform.Rendering.Color;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Engine space to raylib space. The engine is left-handed and raylib right-handed, so z is mirrored on the way
/// in; the picture on screen stays the same.
/// </summary>
internal static class RaylibSpace
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>Also for directions and normals.</summary>
    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>
    /// A world matrix for raylib. The engine's matrices are row-vector (System.Numerics) and raylib's are
    /// column-vector, hence the transpose; mirroring on both sides keeps the determinant's sign.
    /// </summary>
    public static Matrix4x4 World(Matrix4x4 engineWorld) => Matrix4x4.Transpose(MirrorZ * engineWorld * MirrorZ);

    public static Camera3D Camera(Vector3 position, Quaternion rotation, float verticalFov) => new(
        Point(position),
        Point(position + Vector3.Transform(Vector3.UnitZ, rotation)),
        Point(Vector3.Transform(Vector3.UnitY, rotation)),
        verticalFov,
        CameraProjection.Perspective);

    public static Color Color(EngineColor color, float alphaScale = 1f) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alphaScale));

    private static byte ToByte(float component) => (byte)Math.Clamp(MathF.Round(component * 255f), 0f, 255f);
}
