namespace Lintas.Game.Trip;

/// <summary>Which flag of its parking box a <see cref="TriggerFrontBack"/> sensor drives.</summary>
public enum TriggerType
{
    /// <summary>Drives <c>tFront</c>, seeing colliders tagged "Front".</summary>
    Front = 0,

    /// <summary>Drives <c>tBack</c>, seeing colliders tagged "Back".</summary>
    Back = 1,
}
