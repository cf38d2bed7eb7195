using System.Numerics;
using Lintas.Desktop.Rendering;
using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.UI;
using Raylib_cs;
using Image = Lintas.Platform.UI.Image;
using Rect = Lintas.Platform.Gui.Rect;

namespace Lintas.Desktop.UI;

/// <summary>
/// Draws the retained UI's visible graphics, back to front, in logical pixels (the caller sets up the scale
/// into the window). Every rectangle goes through its own screen mapping, so turned images (the steering
/// wheel) and scaled ones come out right.
/// </summary>
internal sealed class UiRenderer(FontLibrary fonts) : IDisposable
{
    private const int EllipseSegments = 48;

    private readonly List<Graphic> graphics = [];
    private readonly TextureCache sprites = new(forScenery: false);
    private readonly InputFieldClip inputFields = new(fonts);

    public void Draw(Engine engine, CanvasLayer layer)
    {
        engine.Ui.CollectDrawn(graphics, layer);
        // Mirrored scales would turn quads away from the viewer; the UI has no back side.
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < graphics.Count; i++)
        {
            var graphic = graphics[i];
            if (graphic.RectTransform is not { } rect || !(graphic.Opacity > 0f))
            {
                continue;
            }

            var color = RaylibSpace.Color(graphic.Color with { A = graphic.Opacity });
            if (graphic is Image image)
            {
                DrawImage(image, rect, color);
            }
            else if (graphic is TextGraphic text)
            {
                DrawText(text, rect, color);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        graphics.Clear();
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame() => sprites.EndFrame();

    public void Dispose() => sprites.Dispose();

    /// <summary>A logical screen point (y up) as a drawing point (y down).</summary>
    private static Vector2 Down(Vector2 screenPoint) => new(screenPoint.X, Screen.LogicalHeight - screenPoint.Y);

    private void DrawImage(Image image, RectTransform rect, Color color)
    {
        var texture = sprites.Get(image.Sprite);
        var bounds = rect.LocalRect;
        var toScreen = rect.LocalToScreen;
        // Everything goes in as quads: rlgl gives a batch entry of another mode raylib's default texture.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        if (image.Shape == ImageShape.Ellipse)
        {
            var centre = new Vector2(bounds.X + bounds.Width / 2f, bounds.Y + bounds.Height / 2f);
            var radius = new Vector2(bounds.Width / 2f, bounds.Height / 2f);
            for (var i = 0; i < EllipseSegments; i++)
            {
                // A fan of triangles, each a quad with its last corner doubled.
                Corner(toScreen, bounds, centre);
                Corner(toScreen, bounds, centre + radius * Around(i));
                Corner(toScreen, bounds, centre + radius * Around(i + 1));
                Corner(toScreen, bounds, centre + radius * Around(i + 1));
            }
        }
        else
        {
            Corner(toScreen, bounds, new Vector2(bounds.X, bounds.YMax));
            Corner(toScreen, bounds, new Vector2(bounds.X, bounds.Y));
            Corner(toScreen, bounds, new Vector2(bounds.XMax, bounds.Y));
            Corner(toScreen, bounds, new Vector2(bounds.XMax, bounds.YMax));
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One vertex at a point of the local rectangle, textured so that the sprite's top row is at its top.</summary>
    private static void Corner(Matrix3x2 toScreen, Rect bounds, Vector2 local)
    {
        var u = bounds.Width > 0f ? (local.X - bounds.X) / bounds.Width : 0f;
        var v = bounds.Height > 0f ? (bounds.YMax - local.Y) / bounds.Height : 0f;
        var point = Down(Vector2.Transform(local, toScreen));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private static Vector2 Around(int segment)
    {
        var angle = MathF.Tau * segment / EllipseSegments;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private void DrawText(TextGraphic text, RectTransform rect, Color color)
    {
        var bounds = rect.LocalRect;
        var shown = text is InputField field ? inputFields.Visible(field, bounds.Width) : text.DisplayedText;
        if (shown.Length == 0 || text.FontSize <= 0)
        {
            return;
        }

        var font = fonts.Font;
        var size = MeasureText(shown, text.FontSize);
        var offset = TextPlacement.Offset(text.Alignment, new Vector2(bounds.Width, bounds.Height), size);
        var topLeft = Down(Vector2.Transform(new Vector2(bounds.X + offset.X, bounds.YMax - offset.Y), rect.LocalToScreen));
        var scale = MathF.Abs(rect.LossyScale.Y);
        var fontSize = text.FontSize * scale;
        Raylib.DrawTextPro(font, shown, topLeft, Vector2.Zero, -rect.WorldRotation, fontSize, fonts.SpacingFor(fontSize), color);
    }

    private Vector2 MeasureText(string shown, float fontSize) =>
        Raylib.MeasureTextEx(fonts.Font, shown, fontSize, fonts.SpacingFor(fontSize));
}
