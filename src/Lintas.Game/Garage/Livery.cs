/*
 * Ties together three views of a livery: its number from 0 to 66, its saved key, and the field of
 * a LiveryObjects component that holds its scene object. Keys are built once from the numbers, Key
 * and NumberOf translate between the two, and Object picks the field for a number. TampilBis goes
 * the whole way at scene start: it reads the saved key, turns it into a number and switches on
 * that field's object. TampilBody takes its keys from the field names instead, so the spelling
 * here and the field names must stay equal.
 */
using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The livery keys saved under "NamaBis" and the field each one names; number 0 is the plain livery.</summary>
public static class Livery
{
    /// <summary>
    /// Leaves out the plain livery, so valid numbers run from 0 to Count inclusive and the key
    /// table has Count + 1 entries. Raising it alone only lengthens that table: a new livery also
    /// needs its field in LiveryObjects, its case in Object and its button method in TampilBody.
    /// </summary>
    public const int Count = 66;

    // Index n holds the key of livery n; "" (the plain livery) sits at 0, so a lookup covers all 67 values at once.
    private static readonly string[] Keys = [.. Enumerable.Range(0, Count + 1).Select(n => n == 0 ? "" : $"Livery{n:00}")];

    /// <summary>The key of livery <paramref name="number"/>, spelled like its field; "" for the plain livery.</summary>
    public static string Key(int number) => Keys[number];

    /// <summary>The number whose key is exactly <paramref name="key"/> (ordinal, no trimming), or -1 for any other value.</summary>
    public static int NumberOf(string key) => Array.IndexOf(Keys, key);

    /// <summary>The field of livery <paramref name="number"/>, for reading and for authoring alike.</summary>
    public static ref SceneObject Object(LiveryObjects liveries, int number)
    {
        // Returns a reference to the field itself, not a copy of its value, so a caller can assign
        // through it as well as read it. The -1 that NumberOf gives for an unknown key is not
        // valid here and must be tested for first, as TampilBis does.
        switch (number)
        {
            // The one case whose field name is not its key.
            case 0: return ref liveries.Polos;
            case 1: return ref liveries.Livery01;
            case 2: return ref liveries.Livery02;
            case 3: return ref liveries.Livery03;
            case 4: return ref liveries.Livery04;
            case 5: return ref liveries.Livery05;
            case 6: return ref liveries.Livery06;
            // For example, the saved key "Livery07" is found at index 7 of the key table, and 7
            // leads here to the field Livery07. A case returning another number's field would
            // compile, yet show the wrong livery for that key.
            case 7: return ref liveries.Livery07;
            case 8: return ref liveries.Livery08;
            case 9: return ref liveries.Livery09;
            case 10: return ref liveries.Livery10;
            case 11: return ref liveries.Livery11;
            case 12: return ref liveries.Livery12;
            case 13: return ref liveries.Livery13;
            case 14: return ref liveries.Livery14;
            case 15: return ref liveries.Livery15;
            case 16: return ref liveries.Livery16;
            case 17: return ref liveries.Livery17;
            case 18: return ref liveries.Livery18;
            case 19: return ref liveries.Livery19;
            case 20: return ref liveries.Livery20;
            case 21: return ref liveries.Livery21;
            case 22: return ref liveries.Livery22;
            case 23: return ref liveries.Livery23;
            case 24: return ref liveries.Livery24;
            case 25: return ref liveries.Livery25;
            case 26: return ref liveries.Livery26;
            case 27: return ref liveries.Livery27;
            case 28: return ref liveries.Livery28;
            case 29: return ref liveries.Livery29;
            case 30: return ref liveries.Livery30;
            case 31: return ref liveries.Livery31;
            case 32: return ref liveries.Livery32;
            case 33: return ref liveries.Livery33;
            case 34: return ref liveries.Livery34;
            case 35: return ref liveries.Livery35;
            case 36: return ref liveries.Livery36;
            case 37: return ref liveries.Livery37;
            case 38: return ref liveries.Livery38;
            case 39: return ref liveries.Livery39;
            case 40: return ref liveries.Livery40;
            case 41: return ref liveries.Livery41;
            case 42: return ref liveries.Livery42;
            case 43: return ref liveries.Livery43;
            case 44: return ref liveries.Livery44;
            case 45: return ref liveries.Livery45;
            case 46: return ref liveries.Livery46;
            case 47: return ref liveries.Livery47;
            case 48: return ref liveries.Livery48;
            case 49: return ref liveries.Livery49;
            case 50: return ref liveries.Livery50;
            case 51: return ref liveries.Livery51;
            case 52: return ref liveries.Livery52;
            case 53: return ref liveries.Livery53;
            case 54: return ref liveries.Livery54;
            case 55: return ref liveries.Livery55;
            case 56: return ref liveries.Livery56;
            case 57: return ref liveries.Livery57;
            case 58: return ref liveries.Livery58;
            case 59: return ref liveries.Livery59;
            case 60: return ref liveries.Livery60;
            case 61: return ref liveries.Livery61;
            case 62: return ref liveries.Livery62;
            case 63: return ref liveries.Livery63;
            case 64: return ref liveries.Livery64;
            case 65: return ref liveries.Livery65;
            // The highest case must equal Count, or a key that NumberOf accepts would end in the
            // exception below.
            case 66: return ref liveries.Livery66;
            // Reached by negative numbers and by 67 upwards; the exception carries the rejected
            // number.
            default: throw new ArgumentOutOfRangeException(nameof(number), number, "There are 66 liveries besides the plain one.");
        }
    }
}
