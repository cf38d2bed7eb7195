namespace Lintas.Platform.UI;

/// <summary>The outline an image fills (and answers hits in) when drawn in code rather than from a sprite.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>The ellipse inscribed in the rectangle: round dials and wheels.</summary>
    Ellipse,
}
