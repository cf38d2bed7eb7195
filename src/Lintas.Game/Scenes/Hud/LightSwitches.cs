using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The light switches of the bus and the gear button, two columns on the left edge between the steering at the bottom
/// and the "KEMUDI" button at the top. They sit in "Control", so the pause hides them with the other driving controls.
/// </summary>
public static class LightSwitches
{
    public const float Left = 20f;
    public const float Bottom = 380f;
    public const float ButtonWidth = 150f;
    public const float ButtonHeight = 44f;
    private const float ColumnGap = 8f;
    private const float RowGap = 6f;
    private const int FontSize = 20;
    private const int LetterCell = 8;

    private static readonly string[] LetterD = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."];
    private static readonly string[] LetterR = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"];

    public static void Build(Scene scene, SceneObject canvas, SceneObject bus)
    {
        var control = canvas.Transform.Children.Select(child => child.Object).First(child => child.Name == "Control");
        var panel = scene.Group(control, "Saklar Lampu");
        var lamps = bus.GetComponent<SaklarLampu>()!;

        // Rows from the top: indicators, hazard and head lamp, strobe and gear, brake lamp, reversing lamp.
        Switch(scene, panel, "SEIN KIRI", 0, 4, lamps.TombolLampuKiri);
        Switch(scene, panel, "SEIN KANAN", 1, 4, lamps.TombolLampuKanan);
        Switch(scene, panel, "HAZARD", 0, 3, lamps.TombolLampuHazard);
        Switch(scene, panel, "LAMPU", 1, 3, lamps.TombolLampuUtama);
        Switch(scene, panel, "STROBO", 0, 2, lamps.TombolLampuStrobo);
        Gear(scene, panel, 1, 2);
        Switch(scene, panel, "REM ON", 0, 1, lamps.TombolLampuRemOn);
        Switch(scene, panel, "REM OFF", 1, 1, lamps.TombolLampuRemOff);
        Switch(scene, panel, "MUNDUR ON", 0, 0, lamps.TombolLampuMundurON);
        Switch(scene, panel, "MUNDUR OFF", 1, 0, lamps.TombolLampuMundurOff);
    }

    /// <summary>A button in the grid, counted from the left column and the bottom row.</summary>
    private static Button Cell(Scene scene, SceneObject panel, string name, int column, int row)
    {
        var cell = scene.Element(panel, name, Left + column * (ButtonWidth + ColumnGap), Bottom + row * (ButtonHeight + RowGap),
            ButtonWidth, ButtonHeight);
        cell.Fill(HudWidgets.ButtonColour);
        return cell.AddComponent<Button>();
    }

    private static void Switch(Scene scene, SceneObject panel, string label, int column, int row, Action onClick)
    {
        var button = Cell(scene, panel, label, column, row);
        button.OnClick.Add(onClick);
        scene.Label(button.Object, label, FontSize);
    }

    /// <summary>The gear button: a D or R sprite with "MAJU" or "MUNDUR" beside it, forward shown first.</summary>
    private static void Gear(Scene scene, SceneObject panel, int column, int row)
    {
        var button = Cell(scene, panel, "GIGI", column, row);
        var cell = button.Object;
        var input = cell.AddComponent<CarInput>();
        button.OnClick.Add(input.ToggleReverse);

        var indicator = scene.Element(cell, "Indikator Gigi", 8f, 4f, 28f, 36f);
        var image = indicator.AddComponent<Image>();
        image.RaycastTarget = false;
        input.ReverseSprite_D = Letter("Gear D", LetterD, Color.FromBytes(40, 150, 70));
        input.ReverseSprite_R = Letter("Gear R", LetterR, Color.FromBytes(200, 60, 40));
        image.Sprite = input.ReverseSprite_D;
        input.ReverseTarget = image;

        input.Maju = scene.Element(cell, "Maju", 44f, 0f, ButtonWidth - 44f, ButtonHeight);
        scene.Label(input.Maju, "MAJU", FontSize);
        input.Mundur = scene.Element(cell, "Mundur", 44f, 0f, ButtonWidth - 44f, ButtonHeight);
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
