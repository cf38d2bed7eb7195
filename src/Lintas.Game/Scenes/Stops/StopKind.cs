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

    /// <summary>Five passengers walk to the door as soon as the bus's frame reaches the bay.</summary>
    BoardingOnFrame,

    /// <summary>Five passengers walk into the bay as soon as the bus's door post reaches it; the stop boards and counts them.</summary>
    BoardingOnDoorPost,

    /// <summary>A parking box with a sensor at each end.</summary>
    ParkingBox,
}
