using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>The bus stops and parking boxes of a map chunk, with the chunk's own canvas for their prompts.</summary>
public static class ChunkStops
{
    public static void Build(Scene scene, ChunkSpan span, Palette palette)
    {
    }
}
