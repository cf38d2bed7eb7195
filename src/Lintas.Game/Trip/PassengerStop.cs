using Lintas.Platform.Core;
using Lintas.Platform.Paths;

namespace Lintas.Game.Trip;

/// <summary>
/// What every boarding stop has: its five passengers and their path movers, taken when the stop
/// is created, and the one way to send them walking.
/// </summary>
public abstract class PassengerStop : Behaviour
{
    /// <summary>The stop's passengers, each with a path mover the scene leaves disabled.</summary>
    public SceneObject? Penumpang1;
    public SceneObject? Penumpang2;
    public SceneObject? Penumpang3;
    public SceneObject? Penumpang4;
    public SceneObject? Penumpang5;

    private PathMover? sapi1;
    private PathMover? sapi2;
    private PathMover? sapi3;
    private PathMover? sapi4;
    private PathMover? sapi5;

    protected override void Awake()
    {
        sapi1 = PassengerWalks.MoverOf(Penumpang1);
        sapi2 = PassengerWalks.MoverOf(Penumpang2);
        sapi3 = PassengerWalks.MoverOf(Penumpang3);
        sapi4 = PassengerWalks.MoverOf(Penumpang4);
        sapi5 = PassengerWalks.MoverOf(Penumpang5);
    }

    /// <summary>Enables the five movers in order; a passenger already walking or gone is passed over.</summary>
    protected void ReleasePassengers()
    {
        PassengerWalks.Release(sapi1);
        PassengerWalks.Release(sapi2);
        PassengerWalks.Release(sapi3);
        PassengerWalks.Release(sapi4);
        PassengerWalks.Release(sapi5);
    }
}
