/*
 * Picks the data folder's path from environment variables, in a fixed order of preference, without
 * creating the folder. The lookup is passed in, so the variables need not come from the real
 * environment.
 */
namespace Lintas.Desktop.Hosting;

/// <summary>Where settings, the log and ads.json live: LINTAS_DATA_DIR, else the user's configuration folder.</summary>
internal static class DataFolderLocator
{
    public const string Variable = "LINTAS_DATA_DIR";

    public static string Resolve(Func<string, string?> environment)
    {
        // An empty variable counts as unset.
        if (environment(Variable) is { Length: > 0 } chosen)
        {
            return chosen;
        }

        if (environment("XDG_CONFIG_HOME") is { Length: > 0 } config)
        {
            return Path.Combine(config, "lintas");
        }

        var home = environment("HOME") is { Length: > 0 } homeVariable
            ? homeVariable
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".config", "lintas");
    }
}
