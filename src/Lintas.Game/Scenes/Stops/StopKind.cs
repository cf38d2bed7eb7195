namespace Lintas.Game.Scenes.Stops;

/// <summary>What a stop site holds and what standing in its bay does.</summary>
public enum StopKind
{
    /// <summary>Passengers get off: those who alighted appear at the shelter.</summary>
    Alighting,

    /// <summary>Five passengers wait until the bus has stood in the bay for five seconds, then walk to its door.</summary>
    BoardingWaits,

    /// <summary>Five passengers walk to the door as soon as the bus stands in the bay.</summary>
    BoardingDoesNotWait,

    /// <summary>A parking box with a sensor at each end.</summary>
    ParkingBox,
}
