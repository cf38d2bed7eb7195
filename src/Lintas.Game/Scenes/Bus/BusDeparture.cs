using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>The departure placement rides on the bus it moves; the driving scene gives it the markers to show.</summary>
public static class BusDeparture
{
    public static void Attach(Scene scene, SceneObject bus) => bus.AddComponent<Berangkat>().Bus = bus;
}
