using System.Numerics;
using Lintas.Platform.Rendering;

namespace Lintas.Platform.UI;

/// <summary>Something the host draws on a canvas: an image or a text, in its object's rectangle.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can land on it; a graphic that is not a target lets presses through.</summary>
    public bool RaycastTarget { get; set; }

    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Enabled, on an active object, under an enabled canvas.</summary>
    public bool IsVisible => IsActiveAndEnabled && Canvas is { IsActiveAndEnabled: true };

    /// <summary>The alpha the host draws with: the colour's alpha times every opacity group above.</summary>
    public float Opacity => Color.A * OpacityGroup.AlphaOf(Object);

    internal virtual bool Hits(Vector2 screenPoint) => RectTransform is { } rect && rect.ContainsScreenPoint(screenPoint);
}
