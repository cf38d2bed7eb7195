using System.Text.Json;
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

    private const double MaximumLatencySeconds = 60;

    private static readonly string[] MemberNames =
    [
        "bannerAdId", "interstitialAdId", "rewardVideoAdId", "gameId", "mediationAdUnitId", "mediationSdkKey", "fillRate",
        "latencySeconds",
    ];

    public static readonly string TestSdkKey = "lintas_test_sdk_key_".PadRight(SdkKeyLength, '0');

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public string BannerAdId { get; private set; } = "lintas-test/banner";

    public string InterstitialAdId { get; private set; } = "lintas-test/interstitial";

    public string RewardVideoAdId { get; private set; } = "lintas-test/rewarded-video";

    /// <summary>The game's identifier with the second ad network: decimal digits.</summary>
    public string GameId { get; private set; } = "1000001";

    public string MediationAdUnitId { get; private set; } = "0123456789abcdef";

    public string MediationSdkKey { get; private set; } = TestSdkKey;

    /// <summary>The share of loads that get an ad, 0 to 1.</summary>
    public double FillRate { get; private set; } = 1.0;

    /// <summary>How long a load takes before its result arrives.</summary>
    public TimeSpan Latency { get; private set; } = TimeSpan.FromSeconds(0.5);

    public static AdsConfig Load(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return new AdsConfig();
        }

        try
        {
            return Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Each reason names a member this class knows, never a value or a name found in the file: either may be the key.
            log.Warning($"{FileName} could not be used, so the test ad settings apply: {e.Message}");
            return new AdsConfig();
        }
    }

    public override string ToString() =>
        $"banner {BannerAdId}, interstitial {InterstitialAdId}, rewarded video {RewardVideoAdId}, game {GameId}, " +
        $"mediation unit {MediationAdUnitId}, fill rate {FillRate}, latency {Latency.TotalSeconds} s";

    private static AdsConfig Read(byte[] bytes)
    {
        using var document = Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("the file holds no settings object");
        }

        var config = new AdsConfig();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // Names are compared as the file's own bytes, so a name that is not even UTF-8 is only unknown.
            var name = Array.Find(MemberNames, member.NameEquals)
                       ?? throw new InvalidDataException("it holds an unknown member");
            Require(seen.Add(name), $"{name} is given twice");
            var value = member.Value;
            switch (name)
            {
                case "bannerAdId": config.BannerAdId = Text(name, value); break;
                case "interstitialAdId": config.InterstitialAdId = Text(name, value); break;
                case "rewardVideoAdId": config.RewardVideoAdId = Text(name, value); break;
                case "gameId": config.GameId = Text(name, value); break;
                case "mediationAdUnitId": config.MediationAdUnitId = Text(name, value); break;
                case "mediationSdkKey": config.MediationSdkKey = Text(name, value); break;
                case "fillRate": config.FillRate = Number(name, value, 0, 1); break;
                case "latencySeconds": config.Latency = TimeSpan.FromSeconds(Number(name, value, 0, MaximumLatencySeconds)); break;
            }
        }

        config.Validate();
        return config;
    }

    private static JsonDocument Parse(byte[] bytes)
    {
        try
        {
            return JsonDocument.Parse(bytes, ReadOptions);
        }
        catch (JsonException e)
        {
            // The reader's own message may quote the text it choked on; the line says enough.
            throw new InvalidDataException(e.LineNumber is { } line ? $"malformed JSON at line {line + 1}" : "malformed JSON");
        }
    }

    private static string Text(string name, JsonElement value)
    {
        Require(value.ValueKind == JsonValueKind.String, $"{name} must be a string");
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new InvalidDataException($"{name} is not UTF-8 text");
        }
    }

    /// <summary>A finite number in [min, max]; anything else, even too large to hold, is reported the same way.</summary>
    private static double Number(string name, JsonElement value, double min, double max)
    {
        var number = double.NaN;
        Require(value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out number) && number >= min && number <= max,
            $"{name} must be a number from {min} to {max}");
        return number;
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
    }

    private static bool IsKeyCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '_' or '-';

    private static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new InvalidDataException(reason);
        }
    }
}
