using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>A blinker that waits a second before its first switch, then switches every <see cref="interval"/> seconds.</summary>
public sealed class LampuStrobo1 : Behaviour
{
    public SceneObject? flashing_Label;
    public float interval;

    protected override void Start() => Blinker.Begin(this, nameof(FlashLabel), 1f, interval);

    public void FlashLabel() => Blinker.Flip(flashing_Label);
}
