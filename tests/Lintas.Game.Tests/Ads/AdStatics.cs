using System.Reflection;
using Lintas.Game.Ads;

namespace Lintas.Game.Tests.Ads;

/// <summary>The ad manager's class-wide fields, cleared so that each test starts as a fresh run of the game.</summary>
internal static class AdStatics
{
    private const BindingFlags ClassWide = BindingFlags.Static | BindingFlags.NonPublic;

    public static void Reset()
    {
        AdManager1.instance = null;
        AdManager1.rewardBasedVideo = null;
        typeof(AdManager1).GetField("bannerView", ClassWide)!.SetValue(null, null);
        typeof(AdManager1).GetField("interstitial", ClassWide)!.SetValue(null, null);
    }

    public static string RewardText(AdManager1 manager) =>
        (string)typeof(AdManager1).GetField("showRewardedVideoText", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(manager)!;
}
