/*
 * Selects the kind of light, which decides whether its range and cone angle apply.
 */
namespace Lintas.Platform.Rendering;

public enum LightType
{
    Directional,
    Point,
    Spot,
}
