namespace Lintas.Game.Flow;

/// <summary>The practice yard's chunk loader: always loads the yard chunk.</summary>
public sealed class SceneManagerku : ChunkLoading
{
    public static SceneManagerku? Instance { get; set; }

    protected override void Awake()
    {
        Instance = this;
        Load("Peta10");
    }
}
