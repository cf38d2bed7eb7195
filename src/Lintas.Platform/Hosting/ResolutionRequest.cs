/*
 * Carries the values given to Screen.SetResolution, with no range check.
 */
namespace Lintas.Platform.Hosting;

public readonly record struct ResolutionRequest(int Width, int Height, bool FullScreen);
