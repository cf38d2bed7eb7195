/*
 * Reads by reflection a behaviour type's execution order, 0 without the attribute, and which
 * parameterless phase methods it overrides, for the registry to cache and sort by.
 */
using System.Reflection;

namespace Lintas.Platform.Core;

/// <summary>Which per-frame callbacks a component type overrides, found once per type so phases skip the rest.</summary>
internal sealed class ComponentTypeInfo
{
    /// <summary>
    /// NonPublic is needed because the callbacks are protected internal.
    /// </summary>
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public ComponentTypeInfo(Type type)
    {
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        HasFixedUpdate = Overrides(type, nameof(Behaviour.FixedUpdate));
        HasUpdate = Overrides(type, nameof(Behaviour.Update));
        HasLateUpdate = Overrides(type, nameof(Behaviour.LateUpdate));
        HasOnGui = Overrides(type, nameof(Behaviour.OnGui));
    }

    public int ExecutionOrder { get; }

    public bool HasFixedUpdate { get; }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasOnGui { get; }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too. For AudioSource, Update is declared by AudioSource and gives true, while
    /// LateUpdate is still declared by Behaviour and gives false.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, InstanceMethods, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
