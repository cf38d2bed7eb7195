using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>The cockpit's parts that ride on the driving bus: the nitro on N and the speed label at the top right.</summary>
public static class BusCockpit
{
    public static void Attach(Scene scene, SceneObject bus)
    {
        bus.AddComponent<VehicleNitro>();
        bus.AddComponent<VehicleStop>();
    }
}
