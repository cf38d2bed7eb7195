using Lintas.Platform.Core;

namespace Lintas.Game.Flow;

/// <summary>Unfreezes time and sound when its scene starts, so a scene left while paused does not start frozen.</summary>
public sealed class PuaseNo : Behaviour
{
    protected override void Start()
    {
        Engine.Time.TimeScale = 1f;
        Engine.AudioPaused = false;
    }
}
