using System.Text.Json;
using System.Text.Json.Serialization;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Ads;

/// <summary>
/// The ad settings from <c>ads.json</c> in the data folder: the ad unit identifiers, the game identifier, the
/// mediation SDK key and the stand-in networks' fill rate and latency. A missing file gives the test values; a bad
/// one gives them too, with one warning.
/// </summary>
/// <remarks>
/// Layout: <c>{ "bannerAdId": "...", "interstitialAdId": "...", "rewardVideoAdId": "...", "gameId": "1234567",
/// "mediationAdUnitId": "16 hex digits", "mediationSdkKey": "86 of A-Z a-z 0-9 _ -", "fillRate": 1, "latencySeconds": 0.5 }</c>;
/// a member left out keeps its test value. The SDK key is a secret of the game's account: it never appears in the log,
/// on screen or in <see cref="object.ToString"/>.
/// </remarks>
public sealed class AdsConfig
{
    public const string FileName = "ads.json";
    public const int SdkKeyLength = 86;
    public const int MediationAdUnitIdLength = 16;

    public static readonly string TestSdkKey = "lintas_test_sdk_key_".PadRight(SdkKeyLength, '0');

    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string BannerAdId { get; private init; } = "lintas-test/banner";

    public string InterstitialAdId { get; private init; } = "lintas-test/interstitial";

    public string RewardVideoAdId { get; private init; } = "lintas-test/rewarded-video";

    /// <summary>The game's identifier with the second ad network: decimal digits.</summary>
    public string GameId { get; private init; } = "1000001";

    public string MediationAdUnitId { get; private init; } = "0123456789abcdef";

    public string MediationSdkKey { get; private init; } = TestSdkKey;

    /// <summary>The share of loads that get an ad, 0 to 1.</summary>
    public double FillRate { get; private init; } = 1.0;

    /// <summary>How long a load takes before its result arrives.</summary>
    public TimeSpan Latency { get; private init; } = TimeSpan.FromSeconds(0.5);

    public static AdsConfig Load(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return new AdsConfig();
        }

        try
        {
            var file = JsonSerializer.Deserialize<AdsFile>(File.ReadAllText(path), ReadOptions)
                       ?? throw new InvalidDataException("the file holds no settings object");
            return FromFile(file);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The message names the member and position, never a value, so the key stays out of the log.
            log.Warning($"{FileName} could not be used, so the test ad settings apply: {Reason(e)}");
            return new AdsConfig();
        }
    }

    public override string ToString() =>
        $"banner {BannerAdId}, interstitial {InterstitialAdId}, rewarded video {RewardVideoAdId}, game {GameId}, " +
        $"mediation unit {MediationAdUnitId}, fill rate {FillRate}, latency {Latency.TotalSeconds} s";

    private static AdsConfig FromFile(AdsFile file)
    {
        var defaults = new AdsConfig();
        var config = new AdsConfig
        {
            BannerAdId = file.BannerAdId ?? defaults.BannerAdId,
            InterstitialAdId = file.InterstitialAdId ?? defaults.InterstitialAdId,
            RewardVideoAdId = file.RewardVideoAdId ?? defaults.RewardVideoAdId,
            GameId = file.GameId ?? defaults.GameId,
            MediationAdUnitId = file.MediationAdUnitId ?? defaults.MediationAdUnitId,
            MediationSdkKey = file.MediationSdkKey ?? defaults.MediationSdkKey,
            FillRate = file.FillRate ?? defaults.FillRate,
            Latency = file.LatencySeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : defaults.Latency,
        };
        config.Validate();
        return config;
    }

    private void Validate()
    {
        Require(BannerAdId.Length > 0 && InterstitialAdId.Length > 0 && RewardVideoAdId.Length > 0,
            "an ad unit identifier is empty");
        Require(GameId.Length > 0 && GameId.All(char.IsAsciiDigit), "gameId must be decimal digits");
        Require(MediationAdUnitId.Length == MediationAdUnitIdLength && MediationAdUnitId.All(char.IsAsciiHexDigit),
            $"mediationAdUnitId must be {MediationAdUnitIdLength} hexadecimal digits");
        Require(MediationSdkKey.Length == SdkKeyLength && MediationSdkKey.All(IsKeyCharacter),
            $"mediationSdkKey must be {SdkKeyLength} letters, digits, '_' or '-'");
        Require(FillRate is >= 0.0 and <= 1.0, "fillRate must lie between 0 and 1");
        Require(Latency >= TimeSpan.Zero && Latency <= TimeSpan.FromMinutes(1), "latencySeconds must lie between 0 and 60");
    }

    private static bool IsKeyCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';

    private static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new InvalidDataException(reason);
        }
    }

    // A JSON error's own message may quote the text it choked on; its path and line say enough.
    private static string Reason(Exception e) => e is JsonException json
        ? $"malformed JSON at {json.Path ?? "$"} (line {json.LineNumber + 1})"
        : e.Message;

    private sealed class AdsFile
    {
        [JsonPropertyName("bannerAdId")] public string? BannerAdId { get; init; }
        [JsonPropertyName("interstitialAdId")] public string? InterstitialAdId { get; init; }
        [JsonPropertyName("rewardVideoAdId")] public string? RewardVideoAdId { get; init; }
        [JsonPropertyName("gameId")] public string? GameId { get; init; }
        [JsonPropertyName("mediationAdUnitId")] public string? MediationAdUnitId { get; init; }
        [JsonPropertyName("mediationSdkKey")] public string? MediationSdkKey { get; init; }
        [JsonPropertyName("fillRate")] public double? FillRate { get; init; }
        [JsonPropertyName("latencySeconds")] public double? LatencySeconds { get; init; }
    }
}
