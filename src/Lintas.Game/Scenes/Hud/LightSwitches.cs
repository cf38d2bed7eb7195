using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The bus's light switches, two rows at the bottom centre like a dashboard's, between the steering, the tilt hint
/// and the pedals in every control set; and the gear button above the pedals. They sit in "Control", so the pause
/// hides them with the other driving controls.
/// </summary>
public static class LightSwitches
{
    public const float Left = 460f;
    public const float Width = 474f;
    public const float RowHeight = 52f;
    // Clear of the 50 px ad banner along the bottom edge.
    public const float BottomRow = 60f;
    public const float TopRow = BottomRow + RowHeight + Gap;
    private const float Gap = 6f;
    private const int FontSize = 20;
    private const int LetterCell = 8;

    private static readonly string[] LetterD = ["###..", "#..#.", "#...#", "#...#", "#...#", "#..#.", "###.."];
    private static readonly string[] LetterR = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"];

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var control = canvas.Transform.Children.Select(child => child.Object).First(child => child.Name == "Control");
        var panel = scene.Group(control, "Saklar Lampu");
        var lamps = bus.GetComponent<SaklarLampu>()!;
        Row(scene, panel, TopRow,
        [
            ("SEIN\nKIRI", lamps.TombolLampuKiri), ("HAZARD", lamps.TombolLampuHazard), ("SEIN\nKANAN", lamps.TombolLampuKanan),
            ("LAMPU", lamps.TombolLampuUtama), ("STROBO", lamps.TombolLampuStrobo),
        ]);
        Row(scene, panel, BottomRow,
        [
            ("REM\nON", lamps.TombolLampuRemOn), ("REM\nOFF", lamps.TombolLampuRemOff),
            ("MUNDUR\nON", lamps.TombolLampuMundurON), ("MUNDUR\nOFF", lamps.TombolLampuMundurOff),
        ]);
        Gear(scene, panel);
    }

    /// <summary>Buttons of equal width across the panel's width, each named after its label.</summary>
    private static void Row(Scene scene, SceneObject panel, float y, (string Label, Action OnClick)[] switches)
    {
        var width = (Width - Gap * (switches.Length - 1)) / switches.Length;
        for (var i = 0; i < switches.Length; i++)
        {
            var button = Cell(scene, panel, switches[i].Label.Replace('\n', ' '), Left + i * (width + Gap), y, width, RowHeight);
            button.OnClick.Add(switches[i].OnClick);
            scene.Label(button.Object, switches[i].Label, FontSize);
        }
    }

    private static Button Cell(Scene scene, SceneObject panel, string name, float x, float y, float width, float height)
    {
        var cell = scene.Element(panel, name, x, y, width, height);
        cell.Fill(HudWidgets.ButtonColour);
        return cell.AddComponent<Button>();
    }

    /// <summary>The gear button: a D or R plate with "MAJU" or "MUNDUR" beside it, forward shown first.</summary>
    private static void Gear(Scene scene, SceneObject panel)
    {
        const float width = 150f;
        const float height = 60f;
        var button = Cell(scene, panel, "GIGI", 1000f, 522f, width, height);
        var cell = button.Object;
        var input = cell.AddComponent<CarInput>();
        button.OnClick.Add(input.ToggleReverse);

        var image = scene.Element(cell, "Indikator Gigi", 8f, 6f, 37f, 48f).AddComponent<Image>();
        image.RaycastTarget = false;
        input.ReverseSprite_D = Letter("Gear D", LetterD, Color.FromBytes(40, 150, 70));
        input.ReverseSprite_R = Letter("Gear R", LetterR, Color.FromBytes(200, 60, 40));
        image.Sprite = input.ReverseSprite_D;
        input.ReverseTarget = image;

        input.Maju = scene.Element(cell, "Maju", 50f, 0f, width - 50f, height);
        scene.Label(input.Maju, "MAJU", FontSize);
        input.Mundur = scene.Element(cell, "Mundur", 50f, 0f, width - 50f, height);
        scene.Label(input.Mundur, "MUNDUR", FontSize);
        input.Mundur.SetActive(false);
    }

    /// <summary>A white block letter from a 5 x 7 pattern on a coloured plate with a one-cell margin.</summary>
    private static Texture Letter(string name, string[] pattern, Color plate)
    {
        var texture = new Texture(name, 7 * LetterCell, 9 * LetterCell);
        texture.Fill(0, 0, texture.Width, texture.Height, plate);
        for (var row = 0; row < pattern.Length; row++)
        {
            for (var column = 0; column < pattern[row].Length; column++)
            {
                if (pattern[row][column] == '#')
                {
                    texture.Fill((column + 1) * LetterCell, (row + 1) * LetterCell, LetterCell, LetterCell, Color.White);
                }
            }
        }

        texture.MarkChanged();
        return texture;
    }
}
