using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>A blinker: switches its object on and off every <see cref="interval"/> seconds, from its first run on.</summary>
public sealed class LampuStrobo : Behaviour
{
    public SceneObject? flashing_Label;
    public float interval;

    protected override void Start() => Blinker.Begin(this, nameof(FlashLabel), 0f, interval);

    public void FlashLabel() => Blinker.Flip(flashing_Label);
}
