using Lintas.Platform.Core;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Flow;

/// <summary>Asks for the screen resolution and holds the camera's picture at 16:9 whatever the screen's shape.</summary>
public sealed class ScreenSize : Behaviour
{
    public int xx = 800;
    public int yy = 500;

    /// <summary>The camera whose aspect is forced; set in the scene.</summary>
    public Camera cam = null!;

    protected override void Start()
    {
        Engine.Screen.SetResolution(xx, yy, true);
        cam.Aspect = 1.7777778f;
    }
}
