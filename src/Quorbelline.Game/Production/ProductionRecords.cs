/*
 * Reads the building records, sorts them by productionID and throws InvalidDataException at the
 * first rule they break. ProductionWindow.StartLoad keeps the returned list as its productionList,
 * which other code indexes directly by productionID.
 */
using Quorbelline.Engine.Assets;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Economy;

/// <summary>Loads the buildings from "Production" in id order and checks what the economy relies on.</summary>
public static class ProductionRecords
{
    public const string Folder = "Production";

    public static List<Production> Load(AssetStore assets)
    {
        var records = assets.LoadAll<Production>(Folder).OrderBy(p => p.productionID).ToList();
        // Only an excess fails here; fewer records than the save has places for pass this check.
        if (records.Count > NewGameSave.ProductionCount)
        {
            throw new InvalidDataException(
                $"{Folder}: {records.Count} records, but the save keeps {NewGameSave.ProductionCount} buildings.");
        }
        for (var i = 0; i < records.Count; i++)
        {
            var p = records[i];
            var where = $"{Folder} record with productionID {p.productionID}";
            // Once sorted, a gap or a duplicate pushes an id off its position: 0, 2 fails at i =
            // 1, and 0, 1, 1 at i = 2.
            if (p.productionID != i)
            {
                throw new InvalidDataException($"{where}: expected productionID {i}; ids must run from 0 without gaps.");
            }
            if (p.parametersLockValueList.Length < p.parametersLockList.Length)
            {
                throw new InvalidDataException(
                    $"{where}: parametersLockValueList has fewer entries than parametersLockList.");
            }
            // The comparisons are negated so that NaN, which compares false with everything, is
            // rejected too.
            if (!(p.startTimerCycle > 0) || !(p.startPrice >= 0))
            {
                throw new InvalidDataException($"{where}: startTimerCycle must be positive and startPrice not negative.");
            }
        }
        return records;
    }
}
