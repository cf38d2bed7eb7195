/*
 * Picks a chunk's stations out of the authored site list by exact chunk name; a chunk without a
 * site gets nothing.
 */
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stations;

/// <summary>The fuel stations of a map chunk.</summary>
public static class FuelStations
{
    public static void Build(Scene scene, ChunkSpan span, Palette palette)
    {
        // One set per call, shared by the stations of this chunk.
        var materials = new StationMaterials();
        foreach (var site in FuelStationSite.All)
        {
            if (site.Chunk == span.Name)
            {
                FuelStation.Build(scene, site.Frame, palette, materials);
            }
        }
    }
}
