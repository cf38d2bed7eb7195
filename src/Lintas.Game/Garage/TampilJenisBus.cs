using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Shows the saved body on the bus once, when the scene starts.</summary>
public sealed class TampilJenisBus : Behaviour
{
    public SceneObject SHD = null!;
    public SceneObject DD = null!;

    protected override void Start() => JenisBus.Tampilkan(Engine.Settings.GetString("TypeBus"), SHD, DD);
}
