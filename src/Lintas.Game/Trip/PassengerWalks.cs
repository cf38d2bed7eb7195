using Lintas.Platform.Core;
using Lintas.Platform.Paths;

namespace Lintas.Game.Trip;

/// <summary>How a stop takes its passengers' path movers and sends them walking, skipping any that are gone.</summary>
public static class PassengerWalks
{
    public static PathMover? MoverOf(SceneObject? passenger) => passenger.IsAlive() ? passenger.GetComponent<PathMover>() : null;

    /// <summary>Enables the mover; its first enabling starts the walk, later ones change nothing.</summary>
    public static void Release(PathMover? mover)
    {
        if (mover.IsAlive())
        {
            mover.Enabled = true;
        }
    }
}
