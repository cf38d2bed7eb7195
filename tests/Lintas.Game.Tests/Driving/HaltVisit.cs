namespace Lintas.Game.Tests.Driving;

/// <summary>How a halt went: whether what should happen there did, and how many passengers were counted aboard there.</summary>
/// <param name="Boarded">The door's count and the stop's own count, both taken over the halt.</param>
internal sealed record HaltVisit(TripHalt Halt, bool Completed, int Boarded);
