/*
 * Checks how the ad settings are read from a JSON file in the data folder. Load writes the given
 * text to a temporary folder, reads it through AdsConfig.Load and returns the settings with the
 * warnings logged meanwhile. The tests expect a missing file to give the test values silently, a
 * good file to override only what it names, and a bad one to be dropped whole with a single
 * warning. The last test goes through a real Engine instead.
 */
using Lintas.Platform.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Scenes;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests.Ads;

public sealed class AdsConfigTests
{
    /// <summary>
    /// A key of the accepted length that differs from the test key; taking the length from the
    /// constant keeps it valid if that changes.
    /// </summary>
    private static readonly string OtherKey = "Zz9_-".PadRight(AdsConfig.SdkKeyLength, 'Q');

    [Fact]
    public void MissingFileGivesTheTestValuesWithoutAWarning()
    {
        var (config, warnings) = Load(null);

        Assert.Empty(warnings);
        Assert.Equal(AdsConfig.TestSdkKey, config.MediationSdkKey);
        Assert.Equal("1000001", config.GameId);
        Assert.Equal(1.0, config.FillRate);
    }

    [Fact]
    public void GoodFileOverridesWhatItNamesAndKeepsTheRest()
    {
        // The interstitial id is left out on purpose to show that an unnamed setting keeps its
        // test value. With two dollar signs, single braces are plain JSON and only doubled ones
        // insert the key.
        var (config, warnings) = Load($$"""
            { "bannerAdId": "unit/banner", "gameId": "4242", "mediationAdUnitId": "ABCDEF0123456789",
              "mediationSdkKey": "{{OtherKey}}", "fillRate": 0.25, "latencySeconds": 0 }
            """);

        Assert.Empty(warnings);
        Assert.Equal("unit/banner", config.BannerAdId);
        Assert.Equal("lintas-test/interstitial", config.InterstitialAdId);
        Assert.Equal("4242", config.GameId);
        Assert.Equal("ABCDEF0123456789", config.MediationAdUnitId);
        Assert.Equal(OtherKey, config.MediationSdkKey);
        Assert.Equal(0.25, config.FillRate);
        Assert.Equal(TimeSpan.Zero, config.Latency);
    }

    /// <summary>
    /// The cases cover broken JSON, a root that is not an object, wrong types, values out of range
    /// and a misspelt name. The keys begin with SECRET so that a leak into the warning can be
    /// spotted.
    /// </summary>
    [Theory]
    [InlineData("{ \"gameId\": ")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"gameId\": 12 }")]
    [InlineData("{ \"gameId\": \"12a\" }")]
    [InlineData("{ \"mediationAdUnitId\": \"0123\" }")]
    [InlineData("{ \"fillRate\": 1.5 }")]
    [InlineData("{ \"latencySeconds\": -1 }")]
    [InlineData("{ \"bannerAdId\": \"\" }")]
    [InlineData("{ \"bannerAdid\": \"typo\" }")]
    [InlineData("{ \"mediationSdkKey\": \"SECRET-too-short\" }")]
    [InlineData("{ \"mediationSdkKey\": \"SECRET-with a space\" }")]
    public void BadFileGivesTheTestValuesWithOneWarningThatKeepsTheKeyOut(string json)
    {
        var (config, warnings) = Load(json);

        Assert.Single(warnings);
        Assert.DoesNotContain("SECRET", warnings[0]);
        Assert.Equal(AdsConfig.TestSdkKey, config.MediationSdkKey);
        Assert.Equal("lintas-test/banner", config.BannerAdId);
    }

    [Fact]
    public void TheKeyStaysOutOfTheTextOfTheSettings()
    {
        var (config, _) = Load($$"""{ "mediationSdkKey": "{{OtherKey}}" }""");

        Assert.DoesNotContain(OtherKey, config.ToString());
    }

    [Fact]
    public void EngineStartsItsNetworksFromTheDataFolder()
    {
        using var folder = new TempFolder();
        // The file has to exist before the engine is constructed, as the settings are checked
        // without running a frame.
        File.WriteAllText(folder.File(AdsConfig.FileName), """{ "fillRate": 0, "latencySeconds": 2 }""");
        using var engine = new Engine(folder.Path, new SceneBuildList(), new TestInputSource());

        Assert.Equal(0.0, engine.Ads.Simulation.FillRate);
        Assert.Equal(TimeSpan.FromSeconds(2), engine.Ads.Simulation.Latency);
    }

    private static (AdsConfig Config, List<string> Warnings) Load(string? json)
    {
        using var folder = new TempFolder();
        if (json is not null)
        {
            File.WriteAllText(folder.File(AdsConfig.FileName), json);
        }

        // The log is declared after the folder and so is disposed first, before the folder it was
        // given goes away. The handler is attached before the load, or the warning would be
        // missed.
        var warnings = new List<string>();
        using var log = new Log(folder.Path);
        log.MessageReceived += (text, _, type) =>
        {
            if (type == LogType.Warning)
            {
                warnings.Add(text);
            }
        };
        return (AdsConfig.Load(folder.Path, log), warnings);
    }
}
