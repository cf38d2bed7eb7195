using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>One planned piece of scenery: what it is, where it stands and whether the bus can hit it.</summary>
public sealed record SceneryPiece(string Name, PrimitiveShape Shape, Func<Palette, Material> Material, Vector3 Position,
    Vector3 Scale, float Yaw, bool IsSolid);
