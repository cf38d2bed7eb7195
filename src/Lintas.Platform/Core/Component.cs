using Lintas.Platform.Scenes;

namespace Lintas.Platform.Core;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="SceneObject"/>.
/// </summary>
/// <remarks>
/// Call order, as the engine makes it:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (after its whole scene is built),
/// then <c>OnEnable</c> if the behaviour is enabled; every Awake/OnEnable of a scene runs before any Start.</item>
/// <item><c>Start</c> once, at step 4 of the frame, or right before the first FixedUpdate, Update, LateUpdate
/// or OnGui if the behaviour became enabled later in the frame.</item>
/// <item>Each frame: <c>FixedUpdate</c> per physics step (with the trigger callbacks after the step),
/// <c>Update</c>, routines and delayed calls, <c>LateUpdate</c>, then <c>OnGui</c> once per GUI pass.</item>
/// <item><c>OnDisable</c> when disabled or deactivated; <c>OnDestroy</c> once, when destroyed
/// (end of frame for <c>Engine.Destroy</c>, at once for <c>DestroyImmediate</c>).</item>
/// </list>
/// Within a phase, components run in execution order (<see cref="ExecutionOrderAttribute"/>), then creation order.
/// An exception thrown by any callback is logged and the frame goes on.
/// </remarks>
public abstract class Component
{
    private SceneObject? sceneObject;

    public SceneObject Object => sceneObject ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform Transform => Object.Transform;

    /// <summary>The engine that runs this component; kept after the component is destroyed.</summary>
    public Engine Engine => Object.Engine;

    public Scene Scene => Object.Scene;

    public bool IsDestroyed => sceneObject is null || sceneObject.IsDestroyed;

    internal bool Awoken { get; set; }

    internal int Sequence { get; set; }

    internal void Attach(SceneObject owner) => sceneObject = owner;

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
