using Lintas.Platform.Core;
using Lintas.Platform.Paths;

namespace Lintas.Game.Trip;

/// <summary>Sends one passenger named "Orang" walking from the first frame.</summary>
public sealed class Jalan : Behaviour
{
    private SceneObject? siKotak;
    private PathMover? sapi;

    protected override void Awake()
    {
        siKotak = Engine.FindByName("Orang");
        sapi = PassengerWalks.MoverOf(siKotak);
    }

    // Only the first enabling starts the walk; the rest change nothing, and a boarded walker is skipped.
    protected override void Update() => PassengerWalks.Release(sapi);
}
