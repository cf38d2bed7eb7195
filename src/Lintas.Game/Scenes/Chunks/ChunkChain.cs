using Lintas.Game.Scenes.Road;

namespace Lintas.Game.Scenes.Chunks;

/// <summary>Which chunks a chunk's road triggers name: the next and the one before the previous, and the mirror of that.</summary>
public static class ChunkChain
{
    public static string Neighbour(string chunk, int step)
    {
        var chunks = RoadLayout.Chunks;
        for (var i = 0; i < chunks.Count; i++)
        {
            if (chunks[i].Name == chunk)
            {
                var index = i + step;
                return index >= 0 && index < chunks.Count ? chunks[index].Name : "";
            }
        }

        return "";
    }
}
