namespace Lintas.Game.Scenes.Road;

/// <summary>A map chunk's name and the world x range it covers.</summary>
public sealed record ChunkSpan(string Name, float MinX, float MaxX)
{
    public bool Holds(float x) => x >= MinX && x < MaxX;
}
