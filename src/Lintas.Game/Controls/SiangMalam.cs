using Lintas.Platform.Core;
using Lintas.Platform.TimeOfDay;

namespace Lintas.Game.Controls;

/// <summary>Keeps a lamp on at night (after 18 h, before 6 h) and off by day, by the scene's sun clock.</summary>
public sealed class SiangMalam : Behaviour
{
    private SunClock? sunClock;
    public SceneObject? Lampu;

    protected override void Start() => sunClock = Engine.FindObjectOfType<SunClock>();

    protected override void Update()
    {
        if (!sunClock.IsAlive() || !Lampu.IsAlive())
        {
            return;
        }

        var hour = sunClock.Hour;
        // Written every frame, so whatever else switches the lamp lasts only until the next one.
        Lampu.SetActive(hour > 18f || hour < 6f);
    }
}
