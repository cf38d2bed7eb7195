/*
 * Paints the GUI's recorded commands in list order, so a later one covers an earlier one where
 * they overlap. Draw lays down a button's face and edge first, then passes each command to
 * DrawText, which puts the text on top. Font and letter spacing come from the shared FontLibrary,
 * and positions are used unscaled.
 */
using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Gui;
using Raylib_cs;

namespace Lintas.Desktop.UI;

/// <summary>Draws the immediate-mode GUI's last repaint pass in logical pixels: labels, and buttons as boxes with their text.</summary>
internal sealed class GuiRenderer(FontLibrary fonts)
{
    private static readonly Color ButtonFace = new(48, 48, 52, 215);
    private static readonly Color ButtonPressed = new(24, 24, 28, 235);
    private static readonly Color ButtonEdge = new(150, 150, 158, 255);

    public void Draw(ImmediateGui gui)
    {
        var commands = gui.LastRepaint;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var box = new Rectangle(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height);
            if (command.Kind == GuiCommandKind.Button)
            {
                Raylib.DrawRectangleRec(box, command.Pressed ? ButtonPressed : ButtonFace);
                Raylib.DrawRectangleLinesEx(box, 1f, ButtonEdge);
            }

            DrawText(command, box);
        }
    }

    private void DrawText(GuiCommand command, Rectangle box)
    {
        // A command without drawable text stops here; a button's box has already been drawn by
        // then.
        if (command.Text.Length == 0 || command.FontSize <= 0)
        {
            return;
        }

        // Measuring and drawing must use the same spacing, or the aligned text would be off.
        var spacing = fonts.SpacingFor(command.FontSize);
        var size = Raylib.MeasureTextEx(fonts.Font, command.Text, command.FontSize, spacing);
        // Centred text of 60 x 20 in a 100 x 60 box starts at (20, 20); text wider than the box
        // gets a negative offset and spills over both sides.
        var offset = TextPlacement.Offset(command.Alignment, new Vector2(box.Width, box.Height), size);
        Raylib.DrawTextEx(fonts.Font, command.Text, new Vector2(box.X, box.Y) + offset, command.FontSize, spacing,
            RaylibSpace.Color(command.TextColor));
    }
}
