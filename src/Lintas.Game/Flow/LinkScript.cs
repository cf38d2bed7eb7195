using Lintas.Platform.Core;

namespace Lintas.Game.Flow;

/// <summary>A button that opens a web link in the desktop's browser.</summary>
public sealed class LinkScript : Behaviour
{
    public void LinkKu(string linkKu) => Engine.Application.OpenUrl(linkKu);
}
