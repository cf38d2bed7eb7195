using System.Collections;
using Lintas.Platform.Physics;
using Lintas.Platform.Timing;

namespace Lintas.Platform.Core;

/// <summary>A component that can be switched on and off and that receives the per-frame calls.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    /// <summary>Switching runs <c>OnEnable</c> or <c>OnDisable</c> at once when the object is live and active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Awoken && !IsDestroyed && Object.ActiveInHierarchy)
            {
                Engine.Components.NotifyEnabledChanged(this, value);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Object.ActiveInHierarchy;

    internal bool Started { get; set; }

    /// <summary>OnEnable has run and OnDisable has not run since.</summary>
    internal bool EnableCalled { get; set; }

    internal int ExecutionOrder { get; set; }

    /// <summary>Runs the routine's first step now; later steps resume at step 8 of the frame they fall due.</summary>
    public RoutineHandle? StartRoutine(IEnumerator routine) => Engine.Scheduler.StartRoutine(this, routine);

    public void StopRoutine(RoutineHandle? handle) => Engine.Scheduler.Stop(handle);

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => Engine.Scheduler.Invoke(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float interval) =>
        Engine.Scheduler.Invoke(this, methodName, delay, interval);

    public void CancelInvoke(string methodName) => Engine.Scheduler.CancelInvoke(this, methodName);

    public bool IsInvoking(string methodName) => Engine.Scheduler.IsInvoking(this, methodName);

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnGui()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }
}
