namespace Lintas.Platform.Core;

/// <summary>
/// Moves a component type ahead of (negative) or behind (positive) authoring order in every phase.
/// Components without the attribute have order 0 and run in the order they were created.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
