/*
 * Produces damaged save files that a seed can reproduce: with the same seed, the same number of
 * calls to Next gives the same bytes. Each call writes a fresh played game to JSON, applies one to
 * three edits to the parsed tree, and then, half of the time, damages the resulting text or bytes
 * as well. The tree edits still serialize to well-formed JSON with wrong content, while the last
 * stage can leave something that does not parse. The story grows alongside the damage so that a
 * failing case can be read without the bytes.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quorbelline.Game.State;

namespace Quorbelline.Tests.Support;

/// <summary>
/// Seeded damage to a save file, the kinds a disk, an editor or an old version leave behind: cut
/// short, members missing, extra or of the wrong kind, huge or non-finite numbers, arrays of the
/// wrong length, stray bytes. One case is a few of these stacked on a played game's file.
/// </summary>
public sealed class SaveMutator(int seed)
{
    /// <summary>
    /// Read from a fresh save's own JSON, so a member added to the record becomes a target for
    /// damage without a change here.
    /// </summary>
    private static readonly string[] members = Members();

    /// <summary>
    /// All draws come from this one generator, so adding, removing or reordering a draw changes the
    /// cases that a seed stands for.
    /// </summary>
    private readonly Random _random = new(seed);

    /// <summary>The bytes of one damaged file and what was done to it.</summary>
    public (byte[] Bytes, string Story) Next()
    {
        // A new game is written on each call, so damage never carries over from one case to the
        // next.
        var node = JsonNode.Parse(SaveFile.Write(PlayedGame()))!.AsObject();
        var story = new StringBuilder();
        // The upper bound is exclusive: one, two or three edits.
        var edits = _random.Next(1, 4);
        for (var i = 0; i < edits; i++)
        {
            story.Append(Edit(node)).Append("; ");
        }
        var bytes = Encoding.UTF8.GetBytes(node.ToJsonString());
        // Draws 0 to 2 damage the text further; 3, 4 and 5 return the edited JSON as it is.
        switch (_random.Next(6))
        {
            case 0:
                // From 0 to Length - 1, so at least one byte is lost and the file can end up
                // empty.
                var keep = _random.Next(bytes.Length);
                story.Append($"cut to {keep} bytes");
                return (bytes[..keep], story.ToString());
            case 1:
                var count = _random.Next(1, 8);
                // A position can be drawn twice and a byte can be replaced by itself, so count is
                // the most bytes that change, not the exact number.
                for (var i = 0; i < count; i++)
                {
                    bytes[_random.Next(bytes.Length)] = (byte)_random.Next(256);
                }
                story.Append($"{count} bytes garbled");
                return (bytes, story.ToString());
            case 2:
                // NaN as some writers put it: a bare word, which is no JSON.
                var name = members[_random.Next(members.Length)];
                // For a member x holding 5, "x":5 becomes "x":NaN,"x-":5. The old value moves to a
                // spare name, which leaves the bare word as the only break in the syntax.
                var text = Encoding.UTF8.GetString(bytes).Replace($"\"{name}\":", $"\"{name}\":NaN,\"{name}-\":", StringComparison.Ordinal);
                story.Append($"{name} = bare NaN");
                return (Encoding.UTF8.GetBytes(text), story.ToString());
            default:
                return (bytes, story.ToString());
        }
    }

    private Save PlayedGame()
    {
        var sv = NewGameSave.Create(NewGameSave.GirlCount, _random.Next(2) == 0 ? "EN" : "RU", "12/22/2026 6:40:55 PM");
        sv.isTutor = _random.Next(2) == 0;
        sv.numTutState = _random.Next(0, 20);
        sv.coins = _random.NextDouble() * 1e9;
        for (var i = 0; i < sv.productionLvl.Length; i++)
        {
            sv.productionLvl[i] = _random.Next(0, 60);
        }
        // Starts at 1, so entry 0 keeps its new-game values.
        for (var i = 1; i < sv.girlLvl.Length; i++)
        {
            sv.girlLvl[i] = _random.Next(-1, 10);
            sv.girlsLikeValue[i] = _random.NextDouble() * 1e5;
        }
        return sv;
    }

    /// <summary>
    /// Changes one member of the tree and tells what it did. Four draws in seven reach the default
    /// branch, which reshapes an array or overwrites anything else with a number; a member removed
    /// by an earlier edit reads as null there and so comes back as a number.
    /// </summary>
    private string Edit(JsonObject node)
    {
        var name = members[_random.Next(members.Length)];
        switch (_random.Next(7))
        {
            case 0:
                node.Remove(name);
                return $"{name} removed";
            case 1:
                var extra = "extra" + _random.Next(1000);
                node[extra] = Wild();
                return $"{extra} added";
            case 2:
                var wild = Wild();
                // A JSON null is a plain null reference in this tree, so its text has to be
                // supplied by hand.
                var text = wild?.ToJsonString() ?? "null";
                node[name] = wild;
                return $"{name} = {text}";
            default:
                if (node[name] is JsonArray array)
                {
                    return Reshape(name, array);
                }
                node[name] = Huge();
                return $"{name} = {node[name]!.ToJsonString()}";
        }
    }

    private string Reshape(string name, JsonArray array)
    {
        switch (_random.Next(4))
        {
            case 0:
                // Each round goes on with a chance of two in three, so a third of the cuts remove
                // nothing and long arrays are seldom emptied.
                while (array.Count > 0 && _random.Next(3) != 0)
                {
                    array.RemoveAt(array.Count - 1);
                }
                return $"{name} cut to {array.Count}";
            case 1:
                var more = _random.Next(1, 30);
                for (var i = 0; i < more; i++)
                {
                    array.Add(Huge());
                }
                return $"{name} grown by {more}";
            default:
                // An earlier cut may have emptied the array, and then there is no index to
                // overwrite.
                if (array.Count == 0)
                {
                    return $"{name} left empty";
                }
                var at = _random.Next(array.Count);
                array[at] = _random.Next(4) == 0 ? Wild() : Huge();
                return $"{name}[{at}] = {array[at]?.ToJsonString() ?? "null"}";
        }
    }

    /// <summary>A value of any kind.</summary>
    private JsonNode? Wild() => _random.Next(7) switch
    {
        0 => null,
        1 => JsonValue.Create(_random.Next(2) == 0),
        2 => JsonValue.Create(_random.Next(3) switch { 0 => "NaN", 1 => "Infinity", _ => "-1e999" }),
        3 => new JsonObject { ["x"] = 1 },
        4 => new JsonArray(1, "two", null, true),
        5 => JsonValue.Create(""),
        _ => Huge(),
    };

    /// <summary>A number at or past the edges of the types the record holds.</summary>
    private JsonNode Huge() => _random.Next(11) switch
    {
        9 => JsonValue.Create(_random.Next(2) == 0 ? -2 : 10),
        10 => JsonValue.Create(_random.Next(11, 1000)),
        0 => JsonValue.Create(int.MaxValue),
        1 => JsonValue.Create(int.MinValue),
        2 => JsonValue.Create(long.MaxValue),
        3 => JsonValue.Create(double.MaxValue),
        4 => JsonValue.Create(-double.MaxValue),
        5 => JsonValue.Create(-1),
        6 => JsonValue.Create(1e-320),
        7 => JsonNode.Parse("1e400")!,
        _ => JsonValue.Create(_random.Next(-1000, 1000) + 0.5),
    };

    private static string[] Members() =>
        [.. JsonNode.Parse(SaveFile.Write(NewGameSave.Create(NewGameSave.GirlCount, "EN", "")))!.AsObject().Select(m => m.Key)];
}
