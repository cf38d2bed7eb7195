/*
 * Checks a day clock that turns game time into an hour and lights the scene to match. The
 * constructor builds one scene holding a light, a camera and the clock wired to both, and xUnit
 * constructs the class anew for each test case, so no case sees the hour or time scale of another.
 * Tests either step many frames and read the hour back, or go through Light, which sets an hour,
 * runs one frame and returns the resulting sky colour, light colour and intensity.
 */
using Lintas.Platform.Rendering;
using Lintas.Platform.TimeOfDay;

namespace Lintas.Platform.Tests.TimeOfDay;

public sealed class SunClockTests : IDisposable
{
    /// <summary>
    /// Must stay the inverse of TestEngine.Step (1/64 s), or seconds * FramesPerSecond no longer
    /// gives that many seconds.
    /// </summary>
    private const int FramesPerSecond = 64;

    private readonly TestEngine test = new();
    /// <summary>
    /// Filled in by the scene lambda, which has run by the time Load returns, so the null! values
    /// are gone before a test body starts.
    /// </summary>
    private SunClock clock = null!;
    private Light sun = null!;
    private Camera camera = null!;

    public SunClockTests() =>
        test.Load("Day", scene =>
        {
            var sunObject = scene.CreateObject("Sun");
            sun = sunObject.AddComponent<Light>();
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            clock = sunObject.AddComponent<SunClock>();
            clock.Sun = sun;
            clock.Camera = camera;
        });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(9f, 1f, 30, 1f, 9.5f)]
    [InlineData(9f, 1f, 60, 1f, 10f)]
    [InlineData(23.5f, 1f, 60, 1f, 0.5f)]
    [InlineData(9f, 1f, 60, 0f, 9f)]
    [InlineData(9f, 1f, 60, 2f, 11f)]
    [InlineData(18f, 6f, 10, 1f, 19f)]
    [InlineData(18f, 0f, 10, 1f, 18f)]
    public void AdvancesByGameTimeOneHourPerMinuteUnlessToldOtherwise(float start, float hoursPerMinute, int seconds,
        float timeScale, float hour)
    {
        // Row six: 10 s is 640 frames, and at 6 hours per minute that adds 6 * 10 / 60 = 1 hour,
        // so 18 becomes 19. Row three passes midnight: 23.5 + 1 wraps to 0.5.
        clock.Hour = start;
        clock.HoursPerMinute = hoursPerMinute;
        test.Engine.Time.TimeScale = timeScale;

        test.Frames(seconds * FramesPerSecond);

        Assert.Equal(hour, clock.Hour, 0.001f);
    }

    /// <summary>
    /// The last row guards a rounding trap: -0.0000001 + 24 rounds to exactly 24 in a float, which
    /// lies outside the day, so the result has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(24f, 0f)]
    [InlineData(25.5f, 1.5f)]
    [InlineData(-1f, 23f)]
    [InlineData(-0.0000001f, 0f)]
    public void AnHourOutsideTheDayWrapsIntoIt(float set, float hour)
    {
        clock.Hour = set;

        Assert.Equal(hour, clock.Hour, 0.0001f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AnHourThatIsNoNumberIsRefused(float set) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Hour = set);

    /// <summary>
    /// The second number is the sign of X in the direction the light travels: -1 in the morning, 0
    /// at noon, 1 in the afternoon. After dark it starts over, with -1 at 21 h and 1 at 3 h.
    /// </summary>
    [Theory]
    [InlineData(7f, -1)]
    [InlineData(9f, -1)]
    [InlineData(12f, 0)]
    [InlineData(15f, 1)]
    [InlineData(17.5f, 1)]
    [InlineData(21f, -1)]
    [InlineData(3f, 1)]
    public void TheSunCrossesFromEastToWestAndTheMoonLightsFromAboveAtNight(float hour, int eastward)
    {
        Light(hour);

        var shining = sun.Transform.Forward;
        Assert.True(shining.Y < 0f, $"At {hour} h the light shines {shining}, not downward.");
        // Math.Sign would turn a tiny rounding remainder at noon into 1 or -1, so an X under 0.01
        // counts as 0.
        Assert.Equal(eastward, Math.Abs(shining.X) < 0.01f ? 0 : Math.Sign(shining.X));
        Assert.True(shining.Z < 0f, $"At {hour} h the light shines {shining}, not from the north.");
    }

    [Fact]
    public void TheSkyAndTheLightFollowDawnDayDuskAndNight()
    {
        var noon = Light(12f);
        Assert.Equal(new Color(0.53f, 0.73f, 0.92f), noon.Sky);
        Assert.Equal(1f, noon.Intensity);

        foreach (var hour in (ReadOnlySpan<float>)[6f, 18f])
        {
            var twilight = Light(hour);
            Assert.True(twilight.Sky.R > twilight.Sky.B, $"The sky at {hour} h is {twilight.Sky}, not warm.");
            Assert.InRange(twilight.Intensity, 0.4f, 0.9f);
        }

        // 23.9 and 0 lie on either side of midnight, so a jump in the light at the wrap would show
        // here.
        foreach (var hour in (ReadOnlySpan<float>)[0f, 3f, 21f, 23.9f])
        {
            var night = Light(hour);
            Assert.True(Math.Max(night.Sky.R, Math.Max(night.Sky.G, night.Sky.B)) < 0.15f, $"The sky at {hour} h is {night.Sky}.");
            Assert.True(night.Intensity < 0.4f, $"The light at {hour} h has intensity {night.Intensity}.");
        }
    }

    [Fact]
    public void WithoutASunOrACameraTheClockStillRuns()
    {
        clock.Sun = null;
        clock.Camera = null;
        clock.Hour = 12f;

        // One minute at the clock's default speed takes 12 to 13, so this also pins that default
        // at one hour per minute.
        test.Frames(60 * FramesPerSecond);

        Assert.Equal(13f, clock.Hour, 0.001f);
    }

    /// <summary>Sets the hour, runs a paused frame so only the light changes, and reads what it lit.</summary>
    private Daylight Light(float hour)
    {
        clock.Hour = hour;
        // The scale stays 0 after this call, so a test that needs the hour to move afterwards must
        // set it back.
        test.Engine.Time.TimeScale = 0f;
        test.Frame();
        return new Daylight(camera.ClearColor, sun.Color, sun.Intensity);
    }
}
