/*
 * Picks the screen edge where AdScreen.BannerRect puts a horizontally centred banner.
 */
namespace Lintas.Platform.Ads;

public enum AdPosition
{
    Top,
    Bottom,
}
