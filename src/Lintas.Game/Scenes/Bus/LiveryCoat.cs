using Lintas.Game.Garage;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// One bus's paint job: both bodies wear the livery shown last among the bus's active livery objects, so whichever
/// body stands there shows it; with none active the bus stands in bare primer.
/// </summary>
public sealed class LiveryCoat(BusMaterials materials, IReadOnlyList<MeshRenderer> shells, IReadOnlyList<MeshRenderer> sides)
{
    private static readonly Color PrimerGrey = Color.FromBytes(150, 152, 148);

    private readonly Material primer = new("Bus primer", PrimerGrey);
    private readonly Material?[] shellPaints = new Material?[Livery.Count + 1];
    private readonly Material?[] sidePaints = new Material?[Livery.Count + 1];
    private readonly List<LiveryPaint> worn = [];

    // The livery on the bus now: 0 for the plain one, -1 for primer.
    private int Shown => worn.Count == 0 ? -1 : worn[^1].Number;

    public void Wear(LiveryPaint livery)
    {
        worn.Remove(livery);
        worn.Add(livery);
        Apply();
    }

    public void TakeOff(LiveryPaint livery)
    {
        worn.Remove(livery);
        Apply();
    }

    /// <summary>Paints the bus with the livery worn now, or primer.</summary>
    public void Apply()
    {
        var number = Shown;
        foreach (var shell in shells)
        {
            shell.SharedMaterial = number < 0 ? primer : ShellPaint(number);
        }

        foreach (var side in sides)
        {
            side.Enabled = number >= 0;
            if (number >= 0)
            {
                side.SharedMaterial = SidePaint(number);
            }
        }
    }

    // The plain livery is the bus's own orange all over; a livery's materials are made the first time this bus wears it.
    private Material ShellPaint(int number) => number == 0
        ? materials.Paint
        : shellPaints[number] ??= new Material($"{Livery.Key(number)} base", LiveryTextures.BaseColour(number));

    private Material SidePaint(int number) => number == 0
        ? materials.Paint
        : sidePaints[number] ??= new Material(Livery.Key(number), Color.White) { Texture = LiveryTextures.Side(number) };
}
