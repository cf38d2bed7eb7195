using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// The fuel and unit gauges on the bus root, whose position is the bus's and whose body hears the fuel stations'
/// volumes. Authored after the departure placement, so their first position is the placed bus's.
/// </summary>
public static class BusFuel
{
    public static void Attach(Scene scene, SceneObject bus)
    {
        bus.AddComponent<BBM>().Bus = bus;
        bus.AddComponent<BBM2>();
    }
}
