using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Keeps the saved body on the bus, read afresh every frame, so a body chosen while the scene runs shows at once.</summary>
public sealed class ShdDD : Behaviour
{
    public SceneObject SHD = null!;
    public SceneObject DD = null!;

    protected override void Update() => JenisBus.Tampilkan(Engine.Settings.GetString("TypeBus"), SHD, DD);
}
