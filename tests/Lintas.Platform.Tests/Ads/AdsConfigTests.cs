/*
 * Checks how AdsConfig.Load turns an optional ads.json in the data folder into ad settings. A
 * missing file gives the test values silently, a good one overrides only the members it names, and
 * a bad one gives the test values with a single warning. The private Load helper writes the given
 * text to a temporary folder, runs the loader and returns the settings with the warnings logged.
 * The SDK key is treated as a secret throughout, so neither warnings nor the settings' text may
 * show it.
 */
using System.Text;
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
    /// Differs from the test key while keeping to the required form: five characters that mix
    /// cases, a digit, an underscore and a hyphen, padded with Q to the full length. With the 86
    /// that the messages below ask for, that is 81 of them.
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
        // With two dollar signs only double braces interpolate, so the single braces stay part of
        // the JSON.
        var (config, warnings) = Load($$"""
            { "bannerAdId": "unit/banner", "gameId": "4242", "mediationAdUnitId": "ABCDEF0123456789",
              "mediationSdkKey": "{{OtherKey}}", "fillRate": 0.25, "latencySeconds": 0 }
            """);

        Assert.Empty(warnings);
        Assert.Equal("unit/banner", config.BannerAdId);
        // The file does not name this member, so its test value must survive beside the overrides.
        Assert.Equal("lintas-test/interstitial", config.InterstitialAdId);
        Assert.Equal("4242", config.GameId);
        Assert.Equal("ABCDEF0123456789", config.MediationAdUnitId);
        Assert.Equal(OtherKey, config.MediationSdkKey);
        Assert.Equal(0.25, config.FillRate);
        // Zero is the lowest latency allowed and must not be mistaken for an absent value.
        Assert.Equal(TimeSpan.Zero, config.Latency);
    }

    /// <summary>
    /// The rows run from broken syntax through wrong shapes and types to values out of range. An
    /// empty file is malformed, unlike a missing one. The row with two objects fails for the second
    /// object, since a trailing comma is allowed. bannerAdid shows that member names are
    /// case-sensitive, and 1e400, too large for a double, must still end in the ordinary range
    /// message. SECRET marks text from the file that a warning must not repeat, whether it stands
    /// in a name or a value.
    /// </summary>
    [Theory]
    [InlineData("{ \"gameId\": ", "malformed JSON at line 1")]
    [InlineData("", "malformed JSON")]
    [InlineData("{ \"SECRET\": 1, }  { }", "malformed JSON")]
    [InlineData("[1, 2]", "no settings object")]
    [InlineData("null", "no settings object")]
    [InlineData("{ \"gameId\": 12 }", "gameId must be a string")]
    [InlineData("{ \"gameId\": null }", "gameId must be a string")]
    [InlineData("{ \"gameId\": \"12a\" }", "gameId must be decimal digits")]
    [InlineData("{ \"gameId\": \"1\", \"gameId\": \"2\" }", "gameId is given twice")]
    [InlineData("{ \"mediationAdUnitId\": \"0123\" }", "mediationAdUnitId must be 16")]
    [InlineData("{ \"fillRate\": 1.5 }", "fillRate must be a number from 0 to 1")]
    [InlineData("{ \"fillRate\": \"NaN\" }", "fillRate must be a number from 0 to 1")]
    [InlineData("{ \"fillRate\": [0.5] }", "fillRate must be a number from 0 to 1")]
    [InlineData("{ \"latencySeconds\": -1 }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"latencySeconds\": 1e12 }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"latencySeconds\": -1e12 }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"latencySeconds\": 1e400 }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"latencySeconds\": \"Infinity\" }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"latencySeconds\": true }", "latencySeconds must be a number from 0 to 60")]
    [InlineData("{ \"bannerAdId\": \"\" }", "an ad unit identifier is empty")]
    [InlineData("{ \"bannerAdId\": \"unit\u00FF\" }", "bannerAdId is not UTF-8 text")]
    [InlineData("{ \"bannerAdid\": \"typo\" }", "it holds an unknown member")]
    [InlineData("{ \"SECRET-as-a-name\": { \"x\": [1] } }", "it holds an unknown member")]
    [InlineData("{ \"SECRET\u00FF\": 1 }", "it holds an unknown member")]
    [InlineData("{ \"mediationSdkKey\": \"SECRET-too-short\" }", "mediationSdkKey must be 86")]
    [InlineData("{ \"mediationSdkKey\": \"SECRET-with a space\" }", "mediationSdkKey must be 86")]
    [InlineData("{ \"mediationSdkKey\": 86 }", "mediationSdkKey must be a string")]
    public void BadFileGivesTheTestValuesWithOneWarningThatKeepsTheKeyOut(string json, string reason)
    {
        var (config, warnings) = Load(json);

        // Fails on a second warning as well as on none, so one bad file may not be reported twice.
        var warning = Assert.Single(warnings);
        Assert.StartsWith("ads.json could not be used, so the test ad settings apply: ", warning);
        Assert.Contains(reason, warning);
        // The reason may name a known setting, but must not quote an unknown name or a rejected
        // value.
        Assert.DoesNotContain("SECRET", warning);
        Assert.Equal(AdsConfig.TestSdkKey, config.MediationSdkKey);
        Assert.Equal("lintas-test/banner", config.BannerAdId);
        Assert.Equal(TimeSpan.FromSeconds(0.5), config.Latency);
        Assert.Equal(1.0, config.FillRate);
    }

    [Fact]
    public void CommentsAndTrailingCommasAreAllowed()
    {
        // Here 60 is the highest latency allowed, so this also pins the upper bound as inclusive.
        var (config, warnings) = Load("""
            // the stand-in networks, slow and stingy
            { "fillRate": 0.5, "latencySeconds": 60, }
            """);

        Assert.Empty(warnings);
        Assert.Equal(0.5, config.FillRate);
        Assert.Equal(TimeSpan.FromMinutes(1), config.Latency);
    }

    [Fact]
    public void TheKeyStaysOutOfTheTextOfTheSettings()
    {
        // Printing the settings as a whole, as a log line might, must not reveal a key that was
        // loaded successfully.
        var (config, _) = Load($$"""{ "mediationSdkKey": "{{OtherKey}}" }""");

        Assert.DoesNotContain(OtherKey, config.ToString());
    }

    [Fact]
    public void EngineStartsItsNetworksFromTheDataFolder()
    {
        using var folder = new TempFolder();
        // The file has to exist before the engine is constructed, because the asserts read the
        // simulation straight afterwards, without running a frame.
        File.WriteAllText(folder.File(AdsConfig.FileName), """{ "fillRate": 0, "latencySeconds": 2 }""");
        // Using declarations are disposed in reverse order, so the engine closes before its folder
        // is cleaned up.
        using var engine = new Engine(folder.Path, new SceneBuildList(), new TestInputSource());

        Assert.Equal(0.0, engine.Ads.Simulation.FillRate);
        Assert.Equal(TimeSpan.FromSeconds(2), engine.Ads.Simulation.Latency);
    }

    /// <summary>
    /// Null writes no file at all, while an empty string writes an empty one; the tests expect
    /// different results from the two.
    /// </summary>
    private static (AdsConfig Config, List<string> Warnings) Load(string? json)
    {
        using var folder = new TempFolder();
        if (json is not null)
        {
            // Latin-1 turns each \u00FF into one byte that is not UTF-8.
            File.WriteAllBytes(folder.File(AdsConfig.FileName), Encoding.Latin1.GetBytes(json));
        }

        var warnings = new List<string>();
        using var log = new Log(folder.Path);
        // Subscribed before the loader runs, since a warning is raised during the load and would
        // otherwise be missed.
        log.MessageReceived += (text, _, type) =>
        {
            if (type == LogType.Warning)
            {
                warnings.Add(text);
            }
        };
        // The tuple carries the list itself, which the handler has filled by the time the caller
        // reads it.
        return (AdsConfig.Load(folder.Path, log), warnings);
    }
}
