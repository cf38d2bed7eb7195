using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Hud;

/// <summary>The four on-screen control sets of the driving scene and the steering-mode chooser.</summary>
public static class ControlSets
{
    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
    }
}
