using System.Collections;
using Lintas.Platform.Core;

namespace Lintas.Platform.Timing;

/// <summary>A routine waiting to resume, or a delayed or repeating call waiting to fall due.</summary>
internal sealed class ScheduledTask
{
    public required Behaviour Owner { get; init; }

    public IEnumerator? Routine { get; init; }

    public Action? Method { get; init; }

    public string? MethodName { get; init; }

    /// <summary>Negative for a one-shot call.</summary>
    public float Interval { get; init; } = -1f;

    public double DueTime { get; set; }

    /// <summary>A routine that yielded null resumes in the next frame whatever the clock says.</summary>
    public int DueFrame { get; set; }

    public bool Finished { get; set; }

    public bool IsRoutine => Routine is not null;
}
