/*
 * Parses the command line, chooses the starting scene, by default the first in the build list, and
 * runs the host. Bad arguments or an unknown scene exit with 2 before a window opens; otherwise
 * the host's code is returned.
 */
using Lintas.Desktop;
using Lintas.Desktop.Hosting;
using Lintas.Game.Scenes;

if (!CommandLineOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLineOptions.Usage);
    return 2;
}

var buildList = BuildList.Create();
var firstScene = options.Scene ?? buildList.Names.FirstOrDefault();
if (firstScene is null || !buildList.Contains(firstScene))
{
    Console.Error.WriteLine($"There is no scene '{firstScene}'. The scenes are: {string.Join(", ", buildList.Names)}.");
    return 2;
}

var dataFolder = DataFolderLocator.Resolve(Environment.GetEnvironmentVariable);
return new DesktopHost(options, buildList, firstScene, dataFolder).Run();
