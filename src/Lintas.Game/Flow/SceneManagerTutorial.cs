namespace Lintas.Game.Flow;

/// <summary>The driving scene's chunk loader: loads the departure city's chunk and serves the road triggers.</summary>
public sealed class SceneManagerTutorial : ChunkLoading
{
    /// <summary>The last loader created; kept after its scene has gone, since loading uses nothing of it.</summary>
    public static SceneManagerTutorial? Instance { get; set; }

    protected override void Awake()
    {
        Instance = this;
        var firstChunk = Engine.Settings.GetString("Berangkat") switch
        {
            "" => "Peta1",
            "jakarta" => "Peta1",
            "bandung" => "Peta2",
            "semarang" => "Peta4",
            "solo" => "Peta5",
            "jogja" => "Peta4",
            "surabaya" => "Peta6",
            _ => null,
        };
        if (firstChunk is not null)
        {
            Load(firstChunk);
        }
    }
}
