/*
 * Holds the scene objects of one bus's liveries as plain fields, without any behaviour of its own.
 * TampilBody switches these objects when a button is pressed and TampilBis switches one on at
 * scene start, each through its own inherited set of fields. Livery.Object maps a number to one of
 * the fields, which ties their names and count to the key table in Livery.
 */
using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>
/// The plain livery and the 66 liveries of one bus, in key order; the chooser and the applier both point at the same
/// objects, so they share this one list of fields.
/// </summary>
public abstract class LiveryObjects : Behaviour
{
    /// <summary>
    /// These stay fields rather than auto-properties because Livery.Object returns them by
    /// reference, which C# does not allow for an auto-property. The null! only quiets the nullable
    /// check: a field left unassigned is still null, and calling SetActive on it throws.
    /// </summary>
    public SceneObject Polos = null!;
    /// <summary>
    /// From here on each name is also the livery's saved key, since TampilBody saves nameof of the
    /// field. The two-digit number has to match the "00" format used in Livery, so a field named
    /// Livery1 would save a key that NumberOf does not find.
    /// </summary>
    public SceneObject Livery01 = null!;
    public SceneObject Livery02 = null!;
    public SceneObject Livery03 = null!;
    public SceneObject Livery04 = null!;
    public SceneObject Livery05 = null!;
    public SceneObject Livery06 = null!;
    public SceneObject Livery07 = null!;
    public SceneObject Livery08 = null!;
    public SceneObject Livery09 = null!;
    public SceneObject Livery10 = null!;
    public SceneObject Livery11 = null!;
    public SceneObject Livery12 = null!;
    public SceneObject Livery13 = null!;
    public SceneObject Livery14 = null!;
    public SceneObject Livery15 = null!;
    public SceneObject Livery16 = null!;
    public SceneObject Livery17 = null!;
    public SceneObject Livery18 = null!;
    public SceneObject Livery19 = null!;
    public SceneObject Livery20 = null!;
    public SceneObject Livery21 = null!;
    public SceneObject Livery22 = null!;
    public SceneObject Livery23 = null!;
    public SceneObject Livery24 = null!;
    public SceneObject Livery25 = null!;
    public SceneObject Livery26 = null!;
    public SceneObject Livery27 = null!;
    public SceneObject Livery28 = null!;
    public SceneObject Livery29 = null!;
    public SceneObject Livery30 = null!;
    public SceneObject Livery31 = null!;
    public SceneObject Livery32 = null!;
    public SceneObject Livery33 = null!;
    public SceneObject Livery34 = null!;
    public SceneObject Livery35 = null!;
    public SceneObject Livery36 = null!;
    public SceneObject Livery37 = null!;
    public SceneObject Livery38 = null!;
    public SceneObject Livery39 = null!;
    public SceneObject Livery40 = null!;
    public SceneObject Livery41 = null!;
    public SceneObject Livery42 = null!;
    public SceneObject Livery43 = null!;
    public SceneObject Livery44 = null!;
    public SceneObject Livery45 = null!;
    public SceneObject Livery46 = null!;
    public SceneObject Livery47 = null!;
    public SceneObject Livery48 = null!;
    public SceneObject Livery49 = null!;
    public SceneObject Livery50 = null!;
    public SceneObject Livery51 = null!;
    public SceneObject Livery52 = null!;
    public SceneObject Livery53 = null!;
    public SceneObject Livery54 = null!;
    public SceneObject Livery55 = null!;
    public SceneObject Livery56 = null!;
    public SceneObject Livery57 = null!;
    public SceneObject Livery58 = null!;
    public SceneObject Livery59 = null!;
    public SceneObject Livery60 = null!;
    public SceneObject Livery61 = null!;
    public SceneObject Livery62 = null!;
    public SceneObject Livery63 = null!;
    public SceneObject Livery64 = null!;
    public SceneObject Livery65 = null!;
    /// <summary>
    /// The last number equals Livery.Count; a field added after it stays out of reach of a saved
    /// key until Livery knows its number too.
    /// </summary>
    public SceneObject Livery66 = null!;
}
