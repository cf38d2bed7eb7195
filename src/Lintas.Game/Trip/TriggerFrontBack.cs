using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>One end of a parking box: holds the box's front or back flag while the bus's sensor of that end is inside.</summary>
public sealed class TriggerFrontBack : Behaviour
{
    /// <summary>The box whose flag this sensor drives; set in the scene.</summary>
    public ParkingManager manager = null!;

    public TriggerType triggerType;

    protected override void OnTriggerEnter(Collider other) => Sense(other, entering: true);

    protected override void OnTriggerExit(Collider other) => Sense(other, entering: false);

    // A front sensor never answers to "Back" nor a back sensor to "Front", so a bus facing the wrong way never parks.
    private void Sense(Collider other, bool entering)
    {
        if (triggerType == TriggerType.Front)
        {
            if (other.Object.Tag == "Front")
            {
                manager.tFront = entering;
            }
        }
        else if (other.Object.Tag == "Back")
        {
            manager.tBack = entering;
        }
    }
}
