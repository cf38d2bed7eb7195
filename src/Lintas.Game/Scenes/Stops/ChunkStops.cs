using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Stops;

/// <summary>The bus stops and parking boxes of a map chunk, with the chunk's own canvas for their prompts.</summary>
public static class ChunkStops
{
    public static void Build(Scene scene, ChunkSpan span, Palette palette)
    {
        var sites = StopSite.All.Where(site => site.Chunk == span.Name).ToList();
        if (sites.Count == 0)
        {
            return;
        }

        // A chunk cannot reach the driving scene's canvas, so it brings its own.
        var canvas = scene.CreateObject("Stop Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var materials = new StopMaterials();
        foreach (var site in sites)
        {
            switch (site.Kind)
            {
                case StopKind.Alighting:
                    AlightingStop.Build(scene, site, canvas, palette, materials);
                    break;
                case StopKind.ParkingBox:
                    ParkingBox.Build(scene, site, canvas, palette, materials);
                    break;
                default:
                    BoardingStop.Build(scene, site, canvas, palette, materials);
                    break;
            }
        }
    }
}
