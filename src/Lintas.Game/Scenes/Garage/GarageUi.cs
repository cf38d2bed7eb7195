using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// The UI pieces of the garage and the lounge. Every rectangle is given in pixels from its parent's lower-left
/// corner (the screen's for the canvas), y up.
/// </summary>
public static class GarageUi
{
    public static readonly Color Bar = Color.FromBytes(16, 20, 28, 235);
    public static readonly Color PanelBack = Color.FromBytes(16, 20, 28, 210);
    public static readonly Color ButtonNormal = Color.FromBytes(50, 58, 74);
    public static readonly Color ButtonChosen = Color.FromBytes(232, 112, 24);
    public static readonly Color Go = Color.FromBytes(40, 150, 80);
    public static readonly Color TextLight = Color.FromBytes(242, 242, 236);
    public static readonly Color TextDim = Color.FromBytes(170, 178, 192);

    /// <summary>How much of its background a choice not on offer keeps.</summary>
    public const float UnavailableOpacity = 0.3f;

    public const int HeadingSize = 32;
    public const int LabelSize = 26;
    public const int CaptionSize = 17;

    public static SceneObject Canvas(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    /// <summary>A rectangle at a place in its parent, with nothing drawn.</summary>
    public static SceneObject Area(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var area = parent.CreateChild(name);
        var rect = area.AddComponent<RectTransform>();
        // With both anchors and the pivot at zero, x and y are the offset of this rectangle's own
        // lower-left corner. The coordinate sums in the scenes rely on that, so a different pivot
        // here would shift everything built through Area.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return area;
    }

    /// <summary>A filled rectangle that lets the pointer through.</summary>
    public static Image Box(SceneObject parent, string name, float x, float y, float width, float height, Color color,
        ImageShape shape = ImageShape.Rectangle)
    {
        var image = Area(parent, name, x, y, width, height).AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(SceneObject parent, string text, float x, float y, float width, float height, int size,
        TextAlignment alignment = TextAlignment.MiddleLeft, Color? color = null)
    {
        var label = Area(parent, "Label", x, y, width, height).AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Alignment = alignment;
        // A parameter default must be a compile-time constant, which TextLight is not, so null
        // stands for it.
        label.Color = color ?? TextLight;
        return label;
    }

    /// <summary>A panel's heading and the line under it, along the panel's top edge.</summary>
    public static void Heading(SceneObject panel, float width, float height, string heading, string caption)
    {
        // Offsets are taken down from the top edge. In a panel 320 high the heading spans 256 to
        // 300 and the caption below spans 226 to 252, which leaves 20 above and 4 between them.
        // Taking 48 off the width keeps 24 free at each side.
        Label(panel, heading, 24f, height - 64f, width - 48f, 44f, HeadingSize);
        Label(panel, caption, 24f, height - 94f, width - 48f, 26f, CaptionSize, color: TextDim);
    }

    /// <summary>A button whose click runs <paramref name="handler"/>; its background is returned for tinting.</summary>
    public static Image Button(SceneObject parent, string name, float x, float y, float width, float height, Color color,
        string label, Action handler, string? caption = null, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        var area = Area(parent, name, x, y, width, height);
        var background = area.AddComponent<Image>();
        background.Color = color;
        area.AddComponent<Button>().OnClick.Add(handler);
        const float inset = 22f;
        if (caption is null)
        {
            Label(area, label, inset, 0f, width - 2f * inset, height, LabelSize, alignment);
        }
        else
        {
            // Both places are shares of the button's height. At a height of 84 the label spans
            // about 35.3 to 77.3 and the caption 8.4 to 37, so the rectangles overlap by under 2
            // pixels.
            Label(area, label, inset, height * 0.42f, width - 2f * inset, height * 0.5f, LabelSize, alignment);
            Label(area, caption, inset, height * 0.1f, width - 2f * inset, height * 0.34f, CaptionSize, alignment);
        }

        return background;
    }
}
