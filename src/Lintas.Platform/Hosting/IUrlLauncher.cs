namespace Lintas.Platform.Hosting;

/// <summary>Hands a vetted absolute http(s) URL to whatever opens links on this machine.</summary>
public interface IUrlLauncher
{
    void Open(string url);
}
