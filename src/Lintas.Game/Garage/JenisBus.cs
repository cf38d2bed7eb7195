using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The one mapping from the saved bus type to the two bodies, shared by the body appliers.</summary>
internal static class JenisBus
{
    // An unsaved type shows the "SHD" body and leaves "DD" as the scene authored it; an unknown type touches neither.
    public static void Tampilkan(string typeBus, SceneObject shd, SceneObject dd)
    {
        switch (typeBus)
        {
            case "":
                shd.SetActive(true);
                break;
            case "SHD":
                shd.SetActive(true);
                dd.SetActive(false);
                break;
            case "DD":
                shd.SetActive(false);
                dd.SetActive(true);
                break;
        }
    }
}
