/*
 * Reads the girl records, sorts them by girlsId and checks them before handing them out. The first
 * broken rule throws InvalidDataException, so a caller gets either a list in which position equals
 * girlsId or no list.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Girls;

/// <summary>Loads the girls from "GirlStats" in id order and checks what the game relies on.</summary>
public static class GirlRecords
{
    public const string Folder = "GirlStats";

    /// <summary>Levels 0 to 9 each need an entry in every per-level array.</summary>
    public const int Levels = 10;

    public static List<GirlStats> Load(AssetStore assets)
    {
        var records = assets.LoadAll<GirlStats>(Folder).OrderBy(g => g.girlsId).ToList();
        // Fewer girls than the save has room for are accepted, even none; only a surplus is
        // refused.
        if (records.Count > NewGameSave.GirlCount)
        {
            throw new InvalidDataException(
                $"{Folder}: {records.Count} records, but the save keeps {NewGameSave.GirlCount} girls.");
        }
        for (var i = 0; i < records.Count; i++)
        {
            var g = records[i];
            var where = $"{Folder} record with girlsId {g.girlsId}";
            // After the sort, comparing id with position catches gaps, duplicates and negative ids
            // alike: ids 0, 1, 1 fail at position 2.
            if (g.girlsId != i)
            {
                throw new InvalidDataException($"{where}: expected girlsId {i}; ids must run from 0 without gaps.");
            }
            RequireLevels(where, nameof(g.girlsLvLValue), g.girlsLvLValue.Length);
            RequireLevels(where, nameof(g.questMass), g.questMass.Length);
            RequireLevels(where, nameof(g.lvlRelationshipsMass), g.lvlRelationshipsMass.Length);
        }
        return records;
    }

    private static void RequireLevels(string where, string field, int length)
    {
        // Longer arrays pass, since only a missing level from 0 to 9 would break a lookup.
        if (length < Levels)
        {
            throw new InvalidDataException($"{where}: {field} has {length} levels, needs {Levels}.");
        }
    }
}
