using Lintas.Platform.Core;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Scenes.Hud;

/// <summary>Names the camera key and the view it shows now, so the player finds the other three.</summary>
public sealed class CameraViewHint : Behaviour
{
    /// <summary>One text per view, in the order the key steps through them; made once, so the hint allocates nothing.</summary>
    private static readonly string[] Names =
        ["[C] KAMERA: SOPIR", "[C] KAMERA: BELAKANG", "[C] KAMERA: KELILING", "[C] KAMERA: ATAS"];

    public VehicleCameraController? Views;
    public Text? Text;

    protected override void LateUpdate()
    {
        // After the controller's own LateUpdate has taken this frame's key press, when it comes first.
        if (Views.IsAlive() && Text.IsAlive())
        {
            Text.Value = Names[(int)Views.View];
        }
    }
}
