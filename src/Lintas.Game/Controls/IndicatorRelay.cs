using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>
/// The indicators' flasher: while either indicator lamp is switched on, their flashing parts go on and off together
/// every <see cref="interval"/> seconds, starting lit the moment the first lamp is switched on. The relay's tick is a
/// clip as long as one flash that starts when the switches sound it, in the same frame, so it stays in step.
/// </summary>
public sealed class IndicatorRelay : Behaviour
{
    public SceneObject? LampuKiri;
    public SceneObject? LampuKanan;
    public SceneObject? KedipKiri;
    public SceneObject? KedipKanan;
    public float interval;

    private bool running;
    private float startedAt;

    protected override void Update()
    {
        var lit = IsOn(LampuKiri) || IsOn(LampuKanan);
        var now = Engine.Time.Time;
        if (lit && !running)
        {
            startedAt = now;
        }

        running = lit;
        // Off between flashes only while running, so a lamp switched on shows its first flash in that frame.
        var shown = !running || !(interval > 0f) || (int)((now - startedAt) / interval) % 2 == 0;
        KedipKiri?.SetActive(shown);
        KedipKanan?.SetActive(shown);
    }

    private static bool IsOn(SceneObject? lamp) => lamp.IsAlive() && lamp.ActiveSelf;
}
