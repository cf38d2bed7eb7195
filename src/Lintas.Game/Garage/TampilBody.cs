/*
 * Handles the livery choice in the garage: every numbered button method hands its own field and
 * that field's name to Pakai, which does all the work. Pakai first clears the bus through
 * Sembunyi, then switches the chosen object on and stores its name under "NamaBis". TampilBis
 * later reads that setting and uses Livery to find the same field in its own set. The hiding goes
 * by tag and the showing by field, so the two agree only if the livery objects carry the tag
 * "Body".
 */
using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The livery buttons: each takes the shown liveries off the bus, puts its own on and saves its key.</summary>
public sealed class TampilBody : LiveryObjects
{
    /// <summary>Hides the active objects tagged "Body"; inactive ones are not found and keep their switch.</summary>
    public void Sembunyi()
    {
        // The search goes by tag, not through the inherited fields, so it also reaches tagged
        // objects that no field names, and it misses a livery without the tag. With nothing found
        // the loop does nothing.
        foreach (var body in Engine.FindAllWithTag("Body"))
        {
            // Only the object's active switch changes; the saved key stays as it was, so calling
            // Sembunyi by itself does not undo the stored choice.
            body.SetActive(false);
        }
    }

    /// <summary>
    /// Each of these methods must pass the same field twice, once as the object and once through
    /// nameof. A mismatch would show one livery now and save another for the next scene. The
    /// compiler turns nameof into the text "Livery01", so renaming a field changes the key that is
    /// saved: Livery.NumberOf would then return -1 for it, and TampilBis would switch nothing on.
    /// </summary>
    public void BodyLivery01() => Pakai(Livery01, nameof(Livery01));
    public void BodyLivery02() => Pakai(Livery02, nameof(Livery02));
    public void BodyLivery03() => Pakai(Livery03, nameof(Livery03));
    public void BodyLivery04() => Pakai(Livery04, nameof(Livery04));
    public void BodyLivery05() => Pakai(Livery05, nameof(Livery05));
    public void BodyLivery06() => Pakai(Livery06, nameof(Livery06));
    /// <summary>
    /// As a worked case, this calls Pakai with the object in Livery07 and the key "Livery07"; at
    /// the next scene start NumberOf gives 7 for that key and TampilBis switches on its own
    /// Livery07.
    /// </summary>
    public void BodyLivery07() => Pakai(Livery07, nameof(Livery07));
    public void BodyLivery08() => Pakai(Livery08, nameof(Livery08));
    public void BodyLivery09() => Pakai(Livery09, nameof(Livery09));
    public void BodyLivery10() => Pakai(Livery10, nameof(Livery10));
    public void BodyLivery11() => Pakai(Livery11, nameof(Livery11));
    public void BodyLivery12() => Pakai(Livery12, nameof(Livery12));
    public void BodyLivery13() => Pakai(Livery13, nameof(Livery13));
    public void BodyLivery14() => Pakai(Livery14, nameof(Livery14));
    public void BodyLivery15() => Pakai(Livery15, nameof(Livery15));
    public void BodyLivery16() => Pakai(Livery16, nameof(Livery16));
    public void BodyLivery17() => Pakai(Livery17, nameof(Livery17));
    public void BodyLivery18() => Pakai(Livery18, nameof(Livery18));
    public void BodyLivery19() => Pakai(Livery19, nameof(Livery19));
    public void BodyLivery20() => Pakai(Livery20, nameof(Livery20));
    public void BodyLivery21() => Pakai(Livery21, nameof(Livery21));
    public void BodyLivery22() => Pakai(Livery22, nameof(Livery22));
    public void BodyLivery23() => Pakai(Livery23, nameof(Livery23));
    public void BodyLivery24() => Pakai(Livery24, nameof(Livery24));
    public void BodyLivery25() => Pakai(Livery25, nameof(Livery25));
    public void BodyLivery26() => Pakai(Livery26, nameof(Livery26));
    public void BodyLivery27() => Pakai(Livery27, nameof(Livery27));
    public void BodyLivery28() => Pakai(Livery28, nameof(Livery28));
    public void BodyLivery29() => Pakai(Livery29, nameof(Livery29));
    public void BodyLivery30() => Pakai(Livery30, nameof(Livery30));
    public void BodyLivery31() => Pakai(Livery31, nameof(Livery31));
    public void BodyLivery32() => Pakai(Livery32, nameof(Livery32));
    public void BodyLivery33() => Pakai(Livery33, nameof(Livery33));
    public void BodyLivery34() => Pakai(Livery34, nameof(Livery34));
    public void BodyLivery35() => Pakai(Livery35, nameof(Livery35));
    public void BodyLivery36() => Pakai(Livery36, nameof(Livery36));
    public void BodyLivery37() => Pakai(Livery37, nameof(Livery37));
    public void BodyLivery38() => Pakai(Livery38, nameof(Livery38));
    public void BodyLivery39() => Pakai(Livery39, nameof(Livery39));
    public void BodyLivery40() => Pakai(Livery40, nameof(Livery40));
    public void BodyLivery41() => Pakai(Livery41, nameof(Livery41));
    public void BodyLivery42() => Pakai(Livery42, nameof(Livery42));
    public void BodyLivery43() => Pakai(Livery43, nameof(Livery43));
    public void BodyLivery44() => Pakai(Livery44, nameof(Livery44));
    public void BodyLivery45() => Pakai(Livery45, nameof(Livery45));
    public void BodyLivery46() => Pakai(Livery46, nameof(Livery46));
    public void BodyLivery47() => Pakai(Livery47, nameof(Livery47));
    public void BodyLivery48() => Pakai(Livery48, nameof(Livery48));
    public void BodyLivery49() => Pakai(Livery49, nameof(Livery49));
    public void BodyLivery50() => Pakai(Livery50, nameof(Livery50));
    public void BodyLivery51() => Pakai(Livery51, nameof(Livery51));
    public void BodyLivery52() => Pakai(Livery52, nameof(Livery52));
    public void BodyLivery53() => Pakai(Livery53, nameof(Livery53));
    public void BodyLivery54() => Pakai(Livery54, nameof(Livery54));
    public void BodyLivery55() => Pakai(Livery55, nameof(Livery55));
    public void BodyLivery56() => Pakai(Livery56, nameof(Livery56));
    public void BodyLivery57() => Pakai(Livery57, nameof(Livery57));
    public void BodyLivery58() => Pakai(Livery58, nameof(Livery58));
    public void BodyLivery59() => Pakai(Livery59, nameof(Livery59));
    public void BodyLivery60() => Pakai(Livery60, nameof(Livery60));
    public void BodyLivery61() => Pakai(Livery61, nameof(Livery61));
    public void BodyLivery62() => Pakai(Livery62, nameof(Livery62));
    public void BodyLivery63() => Pakai(Livery63, nameof(Livery63));
    public void BodyLivery64() => Pakai(Livery64, nameof(Livery64));
    public void BodyLivery65() => Pakai(Livery65, nameof(Livery65));
    /// <summary>
    /// The last button matches Livery.Count. The inherited Polos has no method here, so none of
    /// these buttons puts the plain livery on or saves its key.
    /// </summary>
    public void BodyLivery66() => Pakai(Livery66, nameof(Livery66));

    // Shown after the hiding, so a livery that was already on ends on; saved last, so a failed show saves nothing.
    private void Pakai(SceneObject livery, string key)
    {
        // Clears whichever livery is on without having to remember the previous choice.
        Sembunyi();
        // Works on an inactive object because the field refers to it directly, whereas a search by
        // tag would not find it. If the field is null this throws after the hiding, leaving the
        // tagged bodies off and the old key in place.
        livery.SetActive(true);
        // The key must be one that Livery.NumberOf knows, in exactly the same spelling and case,
        // because TampilBis silently ignores any other value.
        Engine.Settings.SetString("NamaBis", key);
    }
}
