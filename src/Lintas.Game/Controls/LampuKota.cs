using Lintas.Platform.Core;
using Lintas.Platform.TimeOfDay;

namespace Lintas.Game.Controls;

/// <summary>A city lamp's holder: it finds the scene's sun clock when it first runs, and does nothing with it.</summary>
public sealed class LampuKota : Behaviour
{
    public SceneObject? Shape;
    private SunClock? sunClock;

    protected override void Start() => sunClock = Engine.FindObjectOfType<SunClock>();
}
