using Lintas.Platform.Core;

namespace Lintas.Game.Scenes.Bus;

/// <summary>Makes its livery object's livery show on the bus for as long as the object is active.</summary>
public sealed class LiveryPaint : Behaviour
{
    public LiveryCoat Coat = null!;

    /// <summary>0 for the plain livery, else 1 to 66.</summary>
    public int Number;

    protected override void OnEnable() => Coat.Wear(this);

    protected override void OnDisable() => Coat.TakeOff(this);
}
