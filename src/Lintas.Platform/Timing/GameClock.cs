namespace Lintas.Platform.Timing;

/// <summary>The engine's clock: game time scaled by <see cref="TimeScale"/>, one value of each figure per frame.</summary>
public sealed class GameClock
{
    /// <summary>The longest real frame counted, so a stall (a debugger, a dragged window) is not replayed as a jump.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    public const float FixedDeltaTime = 0.02f;

    private double time;
    private float deltaTime;

    /// <summary>Seconds of game time since the engine started.</summary>
    public float Time => (float)time;

    internal double PreciseTime => time;

    /// <summary>The scaled length of this frame, or of the physics step while physics steps run.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>1 runs game time at normal speed, 0 stops it; engine-wide, it outlives scene changes.</summary>
    public float TimeScale { get; set; } = 1f;

    public int FrameCount { get; private set; }

    internal bool InFixedStep { get; set; }

    internal void Advance(float realSeconds)
    {
        UnscaledDeltaTime = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaxFrameSeconds) : 0f;
        deltaTime = UnscaledDeltaTime * Math.Max(TimeScale, 0f);
        time += deltaTime;
        FrameCount++;
    }
}
