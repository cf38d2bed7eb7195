using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>Shows the control set of the saved steering mode when the driving scene starts.</summary>
public sealed class TampilSetir : Behaviour
{
    public SceneObject? Tombol;
    public SceneObject? Tilt;
    public SceneObject? SetirKanan;
    public SceneObject? SetirKiri;

    protected override void Start()
    {
        var shown = Engine.Settings.GetString("Setir") switch
        {
            "" => SetirKiri,
            "Tombol" => Tombol,
            "Tilt" => Tilt,
            "Kiri" => SetirKiri,
            "Kanan" => SetirKanan,
            _ => null,
        };
        if (shown.IsAlive())
        {
            shown.SetActive(true);
        }
    }
}
