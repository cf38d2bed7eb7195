using Lintas.Platform.Core;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Controls;

/// <summary>Switches the tilt reader off at scene start; authored before <see cref="KontrolInput"/>, so "Tilt" still steers by tilt.</summary>
public sealed class Movement : Behaviour
{
    protected override void Start()
    {
        if (GetComponentInParent<TiltInput>() is { } tilt)
        {
            tilt.Enabled = false;
        }
    }
}
