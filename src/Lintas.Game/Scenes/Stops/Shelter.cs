using System.Numerics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>A stop's pavement, shelter and sign beside the kerb of its bay; nothing here ever moves.</summary>
public static class Shelter
{
    /// <summary>Where the pavement starts, at the kerb's far edge.</summary>
    public const float PavementEdge = StopSite.KerbOffset - 0.6f;

    /// <summary>The top of the pavement above the road surface: where the passengers stand.</summary>
    public const float PavementTop = 0.15f;

    /// <summary>The line under the shelter's roof where its passengers wait.</summary>
    public const float WaitingOffset = -10.2f;

    private const float Front = -9.3f;
    private const float Back = -11.5f;
    private const float HalfLength = 3f;

    public static void Build(Scene scene, StopSite site, StopMaterials materials)
    {
        scene.Piece(site, "Stop Pavement", PrimitiveShape.Box, materials.Pavement, 0f, PavementEdge - 2.3f, 0f,
            new Vector3(4.6f, PavementTop, StopSite.BayLength + 1f));
        foreach (var along in (ReadOnlySpan<float>)[-HalfLength, HalfLength])
        {
            foreach (var offset in (ReadOnlySpan<float>)[Front, Back])
            {
                scene.Piece(site, "Shelter Post", PrimitiveShape.Cylinder, materials.Frame, along, offset, PavementTop,
                    new Vector3(0.12f, 2.5f, 0.12f));
            }
        }

        scene.Piece(site, "Shelter Roof", PrimitiveShape.Box, materials.Roof, 0f, (Front + Back) / 2f, PavementTop + 2.5f,
            new Vector3(Front - Back + 0.6f, 0.12f, HalfLength * 2f + 0.6f));
        scene.Piece(site, "Shelter Panel", PrimitiveShape.Box, materials.Panel, 0f, Back, PavementTop + 0.4f,
            new Vector3(0.08f, 1.9f, HalfLength * 2f - 0.2f));
        scene.Piece(site, "Shelter Bench", PrimitiveShape.Box, materials.Bench, 0f, Back + 0.35f, PavementTop + 0.45f,
            new Vector3(0.5f, 0.08f, HalfLength * 2f - 0.8f));
        scene.Piece(site, "Stop Sign Pole", PrimitiveShape.Cylinder, materials.Frame, -StopSite.BayLength / 2f, PavementEdge - 0.4f,
            PavementTop, new Vector3(0.1f, 3f, 0.1f));
        scene.Piece(site, "Stop Sign", PrimitiveShape.Box, materials.Sign, -StopSite.BayLength / 2f, PavementEdge - 0.4f,
            PavementTop + 2.6f, new Vector3(0.8f, 0.6f, 0.06f));
    }
}
