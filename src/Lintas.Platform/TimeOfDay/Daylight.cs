using Lintas.Platform.Rendering;

namespace Lintas.Platform.TimeOfDay;

/// <summary>How the world is lit at one time of day: the sky's colour, the sun's (or moon's) colour and strength.</summary>
public readonly record struct Daylight(Color Sky, Color Light, float Intensity)
{
    private static readonly Daylight Night = new(new Color(0.03f, 0.04f, 0.1f), new Color(0.55f, 0.62f, 0.85f), 0.3f);
    private static readonly Daylight Dawn = new(new Color(0.93f, 0.62f, 0.48f), new Color(1f, 0.72f, 0.5f), 0.75f);
    private static readonly Daylight Day = new(new Color(0.53f, 0.73f, 0.92f), Color.FromBytes(255, 244, 225), 1f);
    private static readonly Daylight Dusk = new(new Color(0.9f, 0.5f, 0.38f), new Color(1f, 0.6f, 0.4f), 0.7f);

    /// <summary>The hours at which the day looks exactly like one of its four faces; between them it blends.</summary>
    private static readonly (float Hour, Daylight Look)[] Keys =
    [
        (0f, Night), (4.5f, Night), (6f, Dawn), (8f, Day), (16.5f, Day), (18f, Dusk), (19.5f, Night), (24f, Night),
    ];

    /// <summary>The light of <paramref name="hour"/> (0 to 24).</summary>
    public static Daylight At(float hour)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Hour <= hour)
        {
            next++;
        }

        var (fromHour, from) = Keys[next - 1];
        var (toHour, to) = Keys[next];
        var t = Math.Clamp((hour - fromHour) / (toHour - fromHour), 0f, 1f);
        return new Daylight(Blend(from.Sky, to.Sky, t), Blend(from.Light, to.Light, t), from.Intensity + (to.Intensity - from.Intensity) * t);
    }

    private static Color Blend(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
