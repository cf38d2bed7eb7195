using Lintas.Platform.Core;

namespace Lintas.Game.Trip;

/// <summary>The close button of the arrival message.</summary>
public sealed class Tutup : Behaviour
{
    /// <summary>The arrival message; set in the scene.</summary>
    public SceneObject Selamat = null!;

    public void Tutupdong() => Selamat.SetActive(false);
}
