/*
 * Tracks an ad's progress; a load without fill returns to NotLoaded.
 */
namespace Lintas.Platform.Ads;

internal enum AdLoadState
{
    NotLoaded,
    Loading,
    Loaded,
    Shown,
}
