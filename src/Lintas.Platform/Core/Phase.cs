namespace Lintas.Platform.Core;

/// <summary>The per-frame calls that run over every live behaviour in execution order.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnGui,
}
