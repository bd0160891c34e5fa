/*
 * Builds the list that ProductionWindow indexes by productionID, so a record's position must equal
 * its id. Load sorts the records, checks each in one pass, then checks the total; the first broken
 * rule throws InvalidDataException, and no partial list is returned.
 */
using Quorbelline.Engine.Assets;

namespace Quorbelline.Game.Economy;

/// <summary>Loads the buildings from "Production" in id order and checks what the economy relies on.</summary>
public static class ProductionRecords
{
    public const string Folder = "Production";

    /// <summary>The buildings of the city, of the save and of the content: one record each, ids 0 to 11.</summary>
    public const int BuildingCount = 12;

    public static List<Production> Load(AssetStore assets)
    {
        var named = assets.LoadEach<Production>(Folder).OrderBy(r => r.Record.productionID).ToList();
        for (var i = 0; i < named.Count; i++)
        {
            var (file, p) = named[i];
            var where = $"{Folder}/{file} (productionID {p.productionID})";
            // Tested before the id, because a thirteenth record with productionID 12 would match
            // its position and pass the next check.
            if (i >= BuildingCount)
            {
                throw new InvalidDataException(
                    $"{where}: one record too many; the city builds {BuildingCount} buildings, productionID 0 to {BuildingCount - 1}.");
            }
            // After sorting, this catches duplicates and gaps alike: ids 0, 1, 1 and ids 0, 1, 3
            // both fail at i = 2.
            if (p.productionID != i)
            {
                throw new InvalidDataException($"{where}: expected productionID {i}; ids must run from 0 without gaps.");
            }
            if (p.parametersLockValueList.Length < p.parametersLockList.Length)
            {
                throw new InvalidDataException(
                    $"{where}: parametersLockValueList has fewer entries than parametersLockList.");
            }
            // The negated comparisons also reject NaN, which `<= 0` or `< 0` would let through.
            if (!(p.startTimerCycle > 0) || !(p.startPrice >= 0))
            {
                throw new InvalidDataException($"{where}: startTimerCycle must be positive and startPrice not negative.");
            }
        }
        // The ids seen here run unbroken from 0, so the count is the first missing id: ten records
        // lack productionID 10.
        if (named.Count < BuildingCount)
        {
            throw new InvalidDataException(
                $"{Folder}: no record has productionID {named.Count}; the city builds {BuildingCount} buildings, " +
                $"productionID 0 to {BuildingCount - 1}, each from its own file.");
        }
        return named.ConvertAll(r => r.Record);
    }
}
