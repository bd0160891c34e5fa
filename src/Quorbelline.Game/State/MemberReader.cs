/*
 * Reads a parsed save member by member, so that a damaged member costs only itself and not the
 * whole file. A value is accepted only if its JSON kind and range fit; otherwise the caller's
 * fallback takes its place and the name goes to repairs. The array readers share ArrayOf, which
 * does this element by element with one of the Try methods. The repairs list belongs to the caller
 * and grows across calls. The root must be a JSON object, since TryGetProperty throws on other
 * kinds.
 */
using System.Text.Json;

namespace Quorbelline.Game.State;

/// <summary>Reads the members of a save object, falling back to a new game's value and noting each repair.</summary>
internal readonly struct MemberReader(JsonElement root, List<string> repairs)
{
    public bool Bool(string name, bool fallback)
    {
        if (root.TryGetProperty(name, out var e) && e.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return e.GetBoolean();
        }
        return Repaired(name, fallback);
    }

    public int Int(string name, int fallback) =>
        root.TryGetProperty(name, out var e) && TryInt(e, out var v) ? v : Repaired(name, fallback);

    public double Double(string name, double fallback) =>
        root.TryGetProperty(name, out var e) && TryDouble(e, out var v) ? v : Repaired(name, fallback);

    public float Float(string name, float fallback) =>
        root.TryGetProperty(name, out var e) && TryFloat(e, out var v) ? v : Repaired(name, fallback);

    public string Text(string name, string fallback) =>
        root.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.String
            ? e.GetString()!
            : Repaired(name, fallback);

    /// <summary>Only the languages the game has documents for.</summary>
    public string Language(string name, string fallback)
    {
        // A missing member is already noted by Text and comes back as the fallback; a readable but
        // unknown code such as "FR" is noted by the line below.
        var code = Text(name, fallback);
        return code is "RU" or "EN" ? code : Repaired(name, fallback);
    }

    public int[] Ints(string name, int[] fallback) => ArrayOf(name, fallback, TryInt);

    public double[] Doubles(string name, double[] fallback) => ArrayOf(name, fallback, TryDouble);

    public float[] Floats(string name, float[] fallback) => ArrayOf(name, fallback, TryFloat);

    public bool[] Bools(string name, bool[] fallback) => ArrayOf(name, fallback, TryBool);

    /// <summary>An array of any length, empty when missing: a member the game never reads.</summary>
    public int[] AnyInts(string name)
    {
        // Nothing goes to repairs in this method, neither for a missing array nor for a bad
        // element.
        if (!root.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.Array)
        {
            return [];
        }
        var values = new List<int>();
        foreach (var item in e.EnumerateArray())
        {
            // The 0 holds the place of an unreadable element, so later ones keep their index: [4,
            // "x", 6] gives 4, 0, 6.
            values.Add(TryInt(item, out var v) ? v : 0);
        }
        return [.. values];
    }

    private delegate bool ElementReader<T>(JsonElement e, out T value);

    /// <summary>Keeps the new game's length: a short array is padded, a long one cut.</summary>
    private T[] ArrayOf<T>(string name, T[] fallback, ElementReader<T> read)
    {
        if (!root.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.Array)
        {
            return Repaired(name, fallback);
        }
        // Starts from a copy, so unread slots keep the new game's values and the fallback stays
        // unchanged. With a fallback of 10 and 3 saved elements, slots 0 to 2 come from the file
        // and 3 to 9 from the copy; with 12 saved, the last 2 are dropped.
        var result = (T[])fallback.Clone();
        var length = e.GetArrayLength();
        var damaged = length != fallback.Length;
        var i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (i == result.Length)
            {
                break;
            }
            if (read(item, out var v))
            {
                result[i] = v;
            }
            else
            {
                // The slot keeps its fallback value, and i still advances, so later elements stay
                // in place.
                damaged = true;
            }
            i++;
        }
        if (damaged)
        {
            repairs.Add($"{name} (length {length}, kept {fallback.Length})");
        }
        return result;
    }

    private T Repaired<T>(string name, T fallback)
    {
        repairs.Add(name);
        return fallback;
    }

    private static bool TryBool(JsonElement e, out bool value)
    {
        value = e.ValueKind == JsonValueKind.True;
        return e.ValueKind is JsonValueKind.True or JsonValueKind.False;
    }

    private static bool TryInt(JsonElement e, out int value)
    {
        value = 0;
        if (e.ValueKind != JsonValueKind.Number)
        {
            return false;
        }
        if (e.TryGetInt32(out value))
        {
            return true;
        }
        // Whole numbers written with a fraction part ("5.0") still count.
        if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue)
        {
            value = (int)d;
            return true;
        }
        // Left are numbers such as 5.5 or 3000000000, which an int cannot hold.
        return false;
    }

    private static bool TryDouble(JsonElement e, out double value)
    {
        value = 0;
        // A huge literal such as 1e999 can parse to infinity, so IsFinite turns it away.
        return e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out value) && double.IsFinite(value);
    }

    private static bool TryFloat(JsonElement e, out float value)
    {
        value = 0;
        // The limit is that of float: 1e39 fits a double but is refused here.
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value);
    }
}
