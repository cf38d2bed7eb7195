using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Hosting;

namespace Lintas.Platform.UI;

/// <summary>
/// The 2D layout of a UI object inside its parent's rectangle (the nearest ancestor with one, else the screen).
/// Screen positions are logical pixels, origin bottom-left, y up. A canvas object's own rectangle is always
/// the whole screen, whatever its fields say.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Where the rectangle's lower-left anchor sits, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point the rectangle turns and scales about, as a fraction of its own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Offset of the pivot from the anchor point, in the parent's pixels.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size added to the distance between the anchors; with both anchors together, the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Degrees about the axis through the screen, counter-clockwise positive, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Rotation on screen: this rotation plus every parent rectangle's.</summary>
    public float WorldRotation
    {
        get => (IsCanvasRoot ? 0f : Rotation) + (ParentRect?.WorldRotation ?? 0f);
        set => Rotation = value - (ParentRect?.WorldRotation ?? 0f);
    }

    public Vector2 LossyScale => (IsCanvasRoot ? Vector2.One : Scale) * (ParentRect?.LossyScale ?? Vector2.One);

    /// <summary>The rectangle in its own unturned, unscaled pixels, with the pivot at the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            Resolve(out _, out var rect);
            return rect;
        }
    }

    /// <summary>Maps a point of <see cref="LocalRect"/> to the screen.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            Resolve(out var toScreen, out _);
            return toScreen;
        }
    }

    /// <summary>The pivot as a screen point.</summary>
    public Vector2 Position => LocalToScreen.Translation;

    /// <summary>The middle of the rectangle as a screen point.</summary>
    public Vector2 Center
    {
        get
        {
            Resolve(out var toScreen, out var rect);
            return Vector2.Transform(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f), toScreen);
        }
    }

    /// <summary>The smallest upright screen rectangle holding the turned one; X, Y is its lower-left corner.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Fills four screen points: lower-left, upper-left, upper-right, lower-right of the rectangle itself.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Resolve(out var toScreen, out var rect);
        corners[0] = Vector2.Transform(new Vector2(rect.X, rect.Y), toScreen);
        corners[1] = Vector2.Transform(new Vector2(rect.X, rect.YMax), toScreen);
        corners[2] = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toScreen);
        corners[3] = Vector2.Transform(new Vector2(rect.XMax, rect.Y), toScreen);
    }

    /// <summary>False when the rectangle is squashed to nothing (a zero scale).</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        Resolve(out var toScreen, out _);
        var invertible = Matrix3x2.Invert(toScreen, out var toLocal);
        localPoint = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && LocalRect.Contains(local);

    private bool IsCanvasRoot => Object.GetComponent<Canvas>() is not null;

    private RectTransform? ParentRect
    {
        get
        {
            for (var ancestor = IsCanvasRoot ? null : Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.GetComponent<RectTransform>() is { } found)
                {
                    return found;
                }
            }

            return null;
        }
    }

    /// <summary>One walk up the parent chain: this rectangle's local extent and its map to the screen.</summary>
    private void Resolve(out Matrix3x2 toScreen, out Rect rect)
    {
        var parentToScreen = Matrix3x2.Identity;
        var parentRect = new Rect(0f, 0f, Screen.LogicalWidth, Screen.LogicalHeight);
        ParentRect?.Resolve(out parentToScreen, out parentRect);
        var parentMin = new Vector2(parentRect.X, parentRect.Y);
        var parentSize = new Vector2(parentRect.Width, parentRect.Height);
        var root = IsCanvasRoot;
        var size = root ? parentSize : (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        var min = -Pivot * size;
        rect = new Rect(min.X, min.Y, size.X, size.Y);
        var anchorLow = parentMin + (root ? Vector2.Zero : AnchorMin) * parentSize;
        var anchorHigh = parentMin + (root ? Vector2.One : AnchorMax) * parentSize;
        var pivotInParent = Vector2.Lerp(anchorLow, anchorHigh, Pivot) + (root ? Vector2.Zero : AnchoredPosition);
        var local = root
            ? Matrix3x2.CreateTranslation(pivotInParent)
            : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) *
              Matrix3x2.CreateTranslation(pivotInParent);
        toScreen = local * parentToScreen;
    }
}
