namespace Lintas.Platform.Timing;

/// <summary>A started routine, for stopping it early.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(ScheduledTask task) => Task = task;

    internal ScheduledTask Task { get; }

    public bool IsRunning => !Task.Finished;
}
