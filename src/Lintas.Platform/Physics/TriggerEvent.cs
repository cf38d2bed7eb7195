/*
 * Tells listeners whether a trigger contact is new, lasting or over since the previous step.
 */
namespace Lintas.Platform.Physics;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
