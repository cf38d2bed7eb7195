using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Bus;

/// <summary>The bus's own materials, made per bus so that a livery painted on one bus stays on it.</summary>
public sealed class BusMaterials
{
    /// <summary>The plain paint shown until a livery is chosen: a saturated orange that reads from far away.</summary>
    public Material Paint { get; } = new("Bus paint", Color.FromBytes(232, 112, 24));

    public Material Glass { get; } = new("Bus glass", Color.FromBytes(40, 55, 70));

    public Material Tyre { get; } = new("Tyre", Color.FromBytes(25, 25, 28));

    public Material Trim { get; } = new("Bus trim", Color.FromBytes(30, 30, 34));

    public Material MirrorGlass { get; } = new("Mirror glass", Color.FromBytes(150, 165, 180));

    public Material Dashboard { get; } = new("Dashboard", Color.FromBytes(62, 58, 54));

    /// <summary>The cabin's inside around the windscreen.</summary>
    public Material Lining { get; } = new("Cabin lining", Color.FromBytes(120, 122, 126));

    public Material HeadLamp { get; } = new("Head lamp", Color.FromBytes(250, 250, 235));

    public Material TailLamp { get; } = new("Tail lamp", Color.FromBytes(190, 20, 20));
}
