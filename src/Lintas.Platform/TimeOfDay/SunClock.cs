using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;

namespace Lintas.Platform.TimeOfDay;

/// <summary>
/// The time of day: advances with game time and lights the world for it, turning <see cref="Sun"/> across the sky
/// and colouring it and the sky (the clear colour of <see cref="Camera"/>) for dawn, day, dusk and night.
/// </summary>
/// <remarks>
/// The sun rises in the east (+X) at 6 h, stands highest at 12 h and sets in the west at 18 h, on an arc leaning
/// 20° to the north (+Z; Java lies south of the equator). At night the same light is a dim blue moon on the
/// opposite side of the sky, so the world is always lit from above. Paused game time stops the clock.
/// </remarks>
public sealed class SunClock : Behaviour
{
    public const float HoursPerDay = 24f;

    private const float SunriseHour = 6f;
    private const float DegreesPerHour = 360f / HoursPerDay;

    private static readonly Quaternion ArcLean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 20f * (MathF.PI / 180f));

    private double hour = 12d;
    private float hoursPerMinute = 1f;

    /// <summary>Hours since midnight, from 0 up to (not including) 24; authoring sets the hour the day starts at.</summary>
    public float Hour
    {
        get => (float)hour;
        set => hour = float.IsFinite(value)
            ? Wrap(value)
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time of day must be a number.");
    }

    /// <summary>Hours of the day that pass per minute of game time.</summary>
    public float HoursPerMinute
    {
        get => hoursPerMinute;
        set => hoursPerMinute = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The clock cannot run backwards.");
    }

    /// <summary>The directional light this clock turns and colours.</summary>
    public Light? Sun { get; set; }

    /// <summary>The camera whose clear colour is the sky.</summary>
    public Camera? Camera { get; set; }

    protected internal override void OnEnable() => Illuminate();

    protected internal override void Update()
    {
        hour = Wrap(hour + Engine.Time.DeltaTime * (double)hoursPerMinute / 60d);
        Illuminate();
    }

    private static double Wrap(double hours)
    {
        var wrapped = hours % HoursPerDay;
        wrapped = wrapped < 0d ? wrapped + HoursPerDay : wrapped;
        // Just short of 24 reads back as 24 in single precision; that is midnight.
        return (float)wrapped >= HoursPerDay ? 0d : wrapped;
    }

    private void Illuminate()
    {
        var daylight = Daylight.At(Hour);
        if (Sun.IsAlive())
        {
            // Pitch is the sun's angle above the eastern horizon; below it, the moon stands opposite.
            var elevation = (Hour - SunriseHour) * DegreesPerHour;
            var pitch = elevation is >= 0f and <= 180f ? elevation : elevation + 180f;
            var arc = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, pitch * (MathF.PI / 180f), 0f);
            Sun.Transform.Rotation = Quaternion.Concatenate(arc, ArcLean);
            Sun.Color = daylight.Light;
            Sun.Intensity = daylight.Intensity;
        }

        if (Camera.IsAlive())
        {
            Camera.ClearColor = daylight.Sky;
        }
    }
}
