using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>
/// The bus's light switches, four rows at the bottom centre like a dashboard's, between the two wheels' slots; and the
/// gear button above the pedals. The light switches sit outside "Control", so a driver whose tank runs dry can still
/// switch the hazard on; each lights up while its light is on. The gear button is a driving control and hides with them.
/// </summary>
public static class LightSwitches
{
    private const float Gap = 6f;
    private const int FontSize = 20;
    private const int LetterCell = 8;

    private static readonly string[] LetterD = ["###..", "#..#.", "#...#", "#...#", "#...#", "#..#.", "###.."];
    private static readonly string[] LetterR = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"];

    public static void Build(Scene scene, SceneObject canvas, SceneObject control, SceneObject bus)
    {
        Gear(scene, control);
        if (HudPieces.Require<SaklarLampu>(scene, bus, "the light switches") is not { } lamps)
        {
            return;
        }

        var area = HudLayout.LightSwitches.Area;
        var panel = scene.Group(canvas, "Saklar Lampu");
        var indicator = panel.AddComponent<SwitchIndicator>();
        var left = lamps.LampuKiri;
        var right = lamps.LampuKanan;
        Func<bool> Lit(SceneObject? lamp) => () => IsLit(lamp);
        // The indicators and the hazard share two lamps: one lit alone is an indicator, both lit together the hazard.
        Func<bool> Alone(SceneObject? lamp, SceneObject? other) => () => IsLit(lamp) && !IsLit(other);
        var rows = new (string Label, Action OnClick, Func<bool>? IsOn)[][]
        {
            [("REM\nON", lamps.TombolLampuRemOn, Lit(lamps.LampuBelakang)), ("REM\nOFF", lamps.TombolLampuRemOff, null)],
            [("MUNDUR\nON", lamps.TombolLampuMundurON, Lit(lamps.LampuMundur)), ("MUNDUR\nOFF", lamps.TombolLampuMundurOff, null)],
            [("LAMPU", lamps.TombolLampuUtama, Lit(lamps.LampuUtama)), ("STROBO", lamps.TombolLampuStrobo, Lit(lamps.LampuStrobo))],
            [
                ("SEIN\nKIRI", lamps.TombolLampuKiri, Alone(left, right)),
                ("HAZARD", lamps.TombolLampuHazard, () => IsLit(left) && IsLit(right)),
                ("SEIN\nKANAN", lamps.TombolLampuKanan, Alone(right, left)),
            ],
        };
        var rowHeight = (area.Height - Gap * (rows.Length - 1)) / rows.Length;
        for (var row = 0; row < rows.Length; row++)
        {
            Row(scene, panel, indicator, area.X, area.Y + row * (rowHeight + Gap), area.Width, rowHeight, rows[row]);
        }
    }

    /// <summary>The lamp's own switch: its parents (the hazard group) stay on.</summary>
    private static bool IsLit(SceneObject? lamp) => lamp.IsAlive() && lamp.ActiveSelf;

    /// <summary>Buttons of equal width across the row, each named after its label.</summary>
    private static void Row(Scene scene, SceneObject panel, SwitchIndicator indicator, float x, float y, float width, float height,
        (string Label, Action OnClick, Func<bool>? IsOn)[] switches)
    {
        var cellWidth = (width - Gap * (switches.Length - 1)) / switches.Length;
        for (var i = 0; i < switches.Length; i++)
        {
            var (label, onClick, isOn) = switches[i];
            var button = Cell(scene, panel, label.Replace('\n', ' '), x + i * (cellWidth + Gap), y, cellWidth, height);
            button.OnClick.Add(onClick);
            scene.Label(button.Object, label, FontSize);
            if (isOn is not null)
            {
                indicator.Switches.Add((button.Object.GetComponent<Image>()!, isOn));
            }
        }
    }

    private static Button Cell(Scene scene, SceneObject panel, string name, float x, float y, float width, float height)
    {
        var cell = scene.Element(panel, name, x, y, width, height);
        cell.Fill(HudWidgets.ButtonColour);
        return cell.AddComponent<Button>();
    }

    /// <summary>The gear button: a D or R plate with "MAJU" or "MUNDUR" beside it, forward shown first.</summary>
    private static void Gear(Scene scene, SceneObject control)
    {
        var area = HudLayout.Gear.Area;
        var width = area.Width;
        var height = area.Height;
        var button = Cell(scene, control, "GIGI", area.X, area.Y, width, height);
        var cell = button.Object;
        var input = cell.AddComponent<CarInput>();
        button.OnClick.Add(input.ToggleReverse);

        var image = scene.Element(cell, "Indikator Gigi", 8f, 5f, 34f, 44f).AddComponent<Image>();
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
