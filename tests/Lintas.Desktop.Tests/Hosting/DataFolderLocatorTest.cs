/*
 * Checks the order in which a data folder is chosen: LINTAS_DATA_DIR as it stands, then lintas
 * under XDG_CONFIG_HOME, then .config/lintas under HOME, with an empty value passed over like a
 * missing one.
 */
using Lintas.Desktop.Hosting;

namespace Lintas.Desktop.Tests.Hosting;

public sealed class DataFolderLocatorTest
{
    [Theory]
    [InlineData("/data/lintas", "/config", "/home/ana", "/data/lintas")]
    [InlineData("", "/config", "/home/ana", "/config/lintas")]
    [InlineData(null, "/config", "/home/ana", "/config/lintas")]
    [InlineData(null, "", "/home/ana", "/home/ana/.config/lintas")]
    [InlineData(null, null, "/home/ana", "/home/ana/.config/lintas")]
    public void ChosenFolderThenConfigurationHomeThenHome(string? chosen, string? config, string home, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["LINTAS_DATA_DIR"] = chosen,
            ["XDG_CONFIG_HOME"] = config,
            ["HOME"] = home,
        };

        // The lookup is a delegate over the dictionary, so the machine's own environment cannot
        // change the result.
        Assert.Equal(expected, DataFolderLocator.Resolve(name => environment.GetValueOrDefault(name)));
    }
}
