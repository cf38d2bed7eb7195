using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// What the garage's choices put on a bus: the 67 livery objects (tagged "Body", all authored off), the two colour
/// boxes (off), and the appliers that switch on the saved body, livery and colour wherever the bus is shown.
/// </summary>
public static class BusPaint
{
    public static readonly Color Biru = Color.FromBytes(36, 96, 196);
    public static readonly Color Merah = Color.FromBytes(196, 40, 44);

    // Between the wheel arches, so the colour boxes frame the wheels rather than cover them: (centre, length) along the bus.
    private static readonly (float Z, float Length)[] SkirtSegments = [(5.05f, 1.9f), (0.6f, 5f), (-5.05f, 1.9f)];

    public static void Attach(Scene scene, SceneObject bus, BusMaterials materials)
    {
        var shd = Child(bus, "SHD");
        var dd = Child(bus, "DD");
        var shells = new List<MeshRenderer>();
        var sides = new List<MeshRenderer>();
        foreach (var body in (SceneObject[])[shd, dd])
        {
            var shell = Child(body, "Shell");
            shells.Add(shell.GetComponent<MeshRenderer>()!);
            AddSidePanels(scene, body, shell, materials, sides);
        }

        var coat = new LiveryCoat(materials, shells, sides);
        // Primer until a livery goes on, so a saved key that names no livery leaves the bus bare from the start.
        coat.Apply();
        var liveries = scene.CreateObject("Liveries", bus);
        var tampilBis = bus.AddComponent<TampilBis>();
        for (var number = 0; number <= Livery.Count; number++)
        {
            var livery = scene.CreateObject(number == 0 ? nameof(TampilBis.Polos) : Livery.Key(number), liveries);
            livery.Tag = "Body";
            var paint = livery.AddComponent<LiveryPaint>();
            paint.Coat = coat;
            paint.Number = number;
            livery.SetActive(false);
            Livery.Object(tampilBis, number) = livery;
        }

        var tampilWarna = bus.AddComponent<TampilWarna>();
        tampilWarna.BoxBiru = ColourBox(scene, bus, "BoxBiru", new Material("Bus blue", Biru));
        tampilWarna.BoxMerah = ColourBox(scene, bus, "BoxMerah", new Material("Bus red", Merah));

        var tampilJenisBus = bus.AddComponent<TampilJenisBus>();
        tampilJenisBus.SHD = shd;
        tampilJenisBus.DD = dd;
        var shdDD = bus.AddComponent<ShdDD>();
        shdDD.SHD = shd;
        shdDD.DD = dd;
    }

    /// <summary>
    /// One-sided panels just outside the shell's sides that carry the livery picture, facing out so that they hide
    /// nothing from the driver's seat; the windows stand proud of them.
    /// </summary>
    private static void AddSidePanels(Scene scene, SceneObject body, SceneObject shell, BusMaterials materials,
        List<MeshRenderer> sides)
    {
        // Close enough to stay inside the wheels' outer faces and the windows, so neither fights it for the same depth.
        const float offset = 0.004f;
        var centreY = shell.Transform.LocalPosition.Y;
        var height = shell.Transform.LocalScale.Y;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A quad faces -Z until turned: a quarter turn faces it out of either side, its picture running front to back on the left.
            var panel = scene.Shape("Livery Panel", PrimitiveShape.Quad, materials.Paint,
                new Vector3(side * (BusPrefab.Width / 2f + offset), centreY, 0f),
                new Vector3(BusPrefab.Length - 0.02f, height, 1f), -side * 90f, parent: body);
            sides.Add(panel.GetComponent<MeshRenderer>()!);
        }
    }

    /// <summary>Bumpers and skirts in the chosen colour, low enough to fit under either body.</summary>
    private static SceneObject ColourBox(Scene scene, SceneObject bus, string name, Material paint)
    {
        var box = scene.CreateObject(name, bus);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Bumper", PrimitiveShape.Box, paint, new Vector3(0f, 0.62f, end * (BusPrefab.Length / 2f + 0.06f)),
                new Vector3(BusPrefab.Width + 0.08f, 0.34f, 0.12f), parent: box);
            foreach (var (z, length) in SkirtSegments)
            {
                scene.Shape("Skirt", PrimitiveShape.Box, paint, new Vector3(end * (BusPrefab.Width / 2f + 0.025f), 0.535f, z),
                    new Vector3(0.03f, 0.17f, length), parent: box);
            }
        }

        box.SetActive(false);
        return box;
    }

    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Children.Select(child => child.Object).First(child => child.Name == name);
}
