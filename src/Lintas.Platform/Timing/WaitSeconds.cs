namespace Lintas.Platform.Timing;

/// <summary>Yielded by a routine to resume in the first frame at or after this many seconds of game time.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
