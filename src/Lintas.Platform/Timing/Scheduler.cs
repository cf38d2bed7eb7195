/*
 * Keeps routines and delayed calls in one task list and runs the due ones against the game clock.
 * StartRoutine takes a routine's first step at once and lists it only if it goes on, while Invoke
 * lists a call without running it. Stopping and cancelling only mark tasks through Finish, and Run
 * sweeps the marked ones out after its pass, so a running task may start or stop others while the
 * list is walked.
 */
using System.Collections;
using System.Reflection;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Timing;

/// <summary>
/// Routines and delayed calls of one engine, resumed in the order they were started. A routine ends with its
/// object's deactivation or destruction; a delayed call survives deactivation and ends with destruction.
/// </summary>
public sealed class Scheduler
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<ScheduledTask> tasks = [];
    private readonly GameClock clock;
    private readonly Log log;
    /// <summary>
    /// Set by Finish and cleared by the sweep in Run, which is skipped in frames where nothing
    /// ended.
    /// </summary>
    private bool hasFinished;

    internal Scheduler(GameClock clock, Log log)
    {
        this.clock = clock;
        this.log = log;
    }

    internal RoutineHandle? StartRoutine(Behaviour owner, IEnumerator routine)
    {
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            log.Error($"Routine of {owner.GetType().Name} on '{(owner.IsDestroyed ? "a destroyed object" : owner.Object.Name)}' couldn't be started because the object is inactive.");
            return null;
        }

        var task = new ScheduledTask { Owner = owner, Routine = routine };
        var handle = new RoutineHandle(task);
        // Runs up to the first yield before returning, so a routine that ends there is never
        // listed and its handle comes back already finished.
        Step(task);
        if (!task.Finished)
        {
            tasks.Add(task);
        }

        return handle;
    }

    internal void Invoke(Behaviour owner, string methodName, float delay, float interval)
    {
        // Looks on the owner's runtime type for a method without parameters; a private method
        // declared in a base class is not found.
        var method = owner.GetType().GetMethod(methodName, InstanceMethods, Type.EmptyTypes);
        if (method is null || method.ReturnType != typeof(void))
        {
            log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }

        tasks.Add(new ScheduledTask
        {
            Owner = owner,
            Method = method.CreateDelegate<Action>(owner),
            MethodName = methodName,
            Interval = interval,
            DueTime = clock.PreciseTime + delay,
        });
    }

    internal void CancelInvoke(Behaviour owner, string methodName)
    {
        foreach (var task in tasks)
        {
            if (task.Owner == owner && !task.IsRoutine && task.MethodName == methodName)
            {
                Finish(task);
            }
        }
    }

    internal bool IsInvoking(Behaviour owner, string methodName)
    {
        foreach (var task in tasks)
        {
            // Cancelled calls stay listed until the next sweep, so finished tasks have to be
            // passed over here.
            if (!task.Finished && task.Owner == owner && !task.IsRoutine && task.MethodName == methodName)
            {
                return !owner.IsDestroyed;
            }
        }

        return false;
    }

    internal void Stop(RoutineHandle? handle)
    {
        if (handle is not null)
        {
            Finish(handle.Task);
        }
    }

    internal void StopRoutinesOf(Behaviour owner)
    {
        foreach (var task in tasks)
        {
            if (task.Owner == owner && task.IsRoutine)
            {
                Finish(task);
            }
        }
    }

    /// <summary>Step 8 of the frame: everything due at this frame's time, in the order it was started.</summary>
    internal void Run()
    {
        // Taken once, so tasks added during the pass wait for the next Run. Nothing is removed
        // before the sweep, which keeps the indexes valid.
        var count = tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = tasks[i];
            if (task.Finished)
            {
                continue;
            }

            if (task.Owner.IsDestroyed)
            {
                Finish(task);
            }
            else if (task.IsRoutine)
            {
                if (task.DueFrame <= clock.FrameCount && clock.PreciseTime >= task.DueTime)
                {
                    Step(task);
                }
            }
            else if (clock.PreciseTime >= task.DueTime)
            {
                Call(task);
            }
        }

        if (hasFinished)
        {
            tasks.RemoveAll(static task => task.Finished);
            hasFinished = false;
        }
    }

    private void Step(ScheduledTask task)
    {
        bool more;
        try
        {
            more = task.Routine!.MoveNext();
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            // A routine that throws is over, unlike a repeating call, which stays scheduled after
            // an exception.
            more = false;
        }

        // A step that switched its own object off ends the routine, also the first step, which runs before the
        // routine is listed where deactivation would find it.
        if (!more || !task.Owner.Object.ActiveInHierarchy)
        {
            Finish(task);
            return;
        }

        task.DueFrame = clock.FrameCount + 1;
        // Anything yielded other than WaitSeconds just waits one frame, a nested enumerator
        // included. A wait of 0.5 yielded at time 10 resumes in the first later frame whose time
        // is at least 10.5.
        task.DueTime = task.Routine!.Current is WaitSeconds wait ? clock.PreciseTime + wait.Seconds : 0d;
    }

    private void Call(ScheduledTask task)
    {
        if (task.Interval < 0f)
        {
            // Finished before the call, so IsInvoking no longer counts it while the method runs.
            Finish(task);
        }
        else
        {
            // Counts from the due time, not from now, so late frames add no drift: due at 2.0 with
            // interval 0.5 and run at 2.1, it is next due at 2.5. A backlog is worked off one call
            // per Run.
            task.DueTime += task.Interval;
        }

        try
        {
            task.Method!();
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    private void Finish(ScheduledTask task)
    {
        task.Finished = true;
        hasFinished = true;
    }
}
