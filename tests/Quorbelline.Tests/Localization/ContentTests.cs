/*
 * Checks the shipped localization documents and the girl and building records, then the errors
 * raised for faulty records. The first group reads the real assets through one shared store and
 * asserts rules of the design, such as price steps and unlock order, so a change to the data can
 * fail here without any change to code. The second group writes small record folders of its own
 * and loads them through separate stores, which keeps the shipped assets untouched.
 */
using Quorbelline.Engine;
using System.Xml.Linq;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

/// <summary>The shipped records and documents: what the code asks of them and what the economy is designed to be.</summary>
public sealed class ContentTests
{
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());

    /// <summary>
    /// The keys come from the Parameter names and the building count, so a new characteristic or
    /// building fails the tests until both languages have its texts.
    /// </summary>
    private static IEnumerable<(string Group, string Key)> KeysTheCodeAsksFor()
    {
        yield return ("UI", "ErrorText");
        yield return ("UI", "LvlUpCount");
        foreach (var parameter in Enum.GetNames<Parameter>())
        {
            yield return ("UI", parameter);
        }
        for (var id = 0; id < ProductionRecords.BuildingCount; id++)
        {
            yield return ("Production", "ProductionNameId_" + id);
            yield return ("Production", "ProductionDescriptionId_" + id);
        }
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("EN")]
    public void Every_text_uses_only_characters_the_fonts_load(string language)
    {
        var root = XDocument.Parse(assets.LoadText("XML/Localization_" + language)).Root!;
        // Only leaf elements are read, since a parent's Value repeats the text of its children.
        // Runes keep a character outside the basic plane whole, and codes below 32, such as line
        // breaks, need no glyph.
        var missing = root.Descendants().Where(e => !e.HasElements)
            .SelectMany(e => e.Value.EnumerateRunes().Where(r => r.Value >= 32 && !GlyphSet.Contains(r.Value))
                .Select(r => $"{e.Name.LocalName}: U+{r.Value:X4} '{r}'"))
            .Distinct()
            .ToList();
        // The whole list goes into the message, so one run shows each missing character with the
        // element that uses it.
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("EN")]
    public void Each_document_holds_every_key_the_code_asks_for_and_every_girls_name(string language)
    {
        var root = XDocument.Parse(assets.LoadText("XML/Localization_" + language)).Root!;
        Assert.Equal("Localization", root.Name.LocalName);
        foreach (var (group, key) in KeysTheCodeAsksFor())
        {
            // A missing group, a missing key and a blank text all end up as null or white space
            // and fail with the same message.
            Assert.False(string.IsNullOrWhiteSpace(root.Element(group)?.Element(key)?.Value), $"{language}: {group}/{key}");
        }
        for (var id = 0; id < NewGameSave.GirlCount; id++)
        {
            Assert.False(string.IsNullOrWhiteSpace(root.Element("Girls")?.Element("Girl_" + id)?.Element("Name")?.Value));
        }
        // Match returns the first placeholder only, or an empty string when there is none, so the
        // text must contain one and start with {0}.
        Assert.Equal("{0}", System.Text.RegularExpressions.Regex.Match(root.Element("UI")!.Element("LvlUpCount")!.Value, @"\{\d\}").Value);
    }

    [Fact]
    public void Both_documents_hold_the_same_keys()
    {
        // Turns each leaf into a path such as Localization/UI/ErrorText. Sorting makes the order
        // in the document irrelevant, but a key entered twice in one language still counts as a
        // difference.
        static string[] Paths(string language) => XDocument.Parse(assets.LoadText("XML/Localization_" + language))
            .Descendants().Where(e => !e.HasElements)
            .Select(e => string.Join('/', e.AncestorsAndSelf().Reverse().Select(a => a.Name.LocalName))).Order().ToArray();
        Assert.Equal(Paths("EN"), Paths("RU"));
    }

    [Fact]
    public void The_buildings_rise_in_price_and_cycle_and_each_characteristic_drives_two()
    {
        var buildings = ProductionRecords.Load(assets);
        Assert.Equal(ProductionRecords.BuildingCount, buildings.Count);
        Assert.Empty(buildings[0].parametersLockList);
        Assert.True(buildings[0].startPrice <= 25000);
        Assert.InRange(buildings[0].startTimerCycle, 1f, 2f);
        // Pairs each building with the next. After one costing 10000, the next must cost between
        // 70000 and 210000 and also have a longer cycle.
        foreach (var (cheaper, dearer) in buildings.Zip(buildings.Skip(1)))
        {
            Assert.InRange(dearer.startPrice / cheaper.startPrice, 7, 21);
            Assert.True(dearer.startTimerCycle > cheaper.startTimerCycle);
        }
        Assert.All(buildings.Skip(2), b => Assert.InRange(b.parametersLockList.Length, 1, 2));
        Assert.All(buildings.GroupBy(b => b.mainParam), g => Assert.Equal(2, g.Count()));
        // Six characteristics with two buildings each account for all 12 buildings.
        Assert.Equal(6, buildings.Select(b => b.mainParam).Distinct().Count());
    }

    [Fact]
    public void The_girls_rise_steeply_and_unlock_in_order_by_characteristics_and_money()
    {
        var girls = GirlRecords.Load(assets);
        Assert.Equal(NewGameSave.GirlCount, girls.Count);
        Assert.Equal(6, girls.Select(g => g.mainParameter).Distinct().Count());
        // Each level must ask at least three times the one before: 10, 30, 90 passes, 10, 25 does
        // not.
        Assert.All(girls, g => Assert.All(g.girlsLvLValue.Zip(g.girlsLvLValue.Skip(1)), p => Assert.True(p.Second >= 3 * p.First)));
        var money = girls.Skip(1).Where(g => g.openParameterType == RequirementsOpenGirl.RequirementsType.AccumulatedMoney).ToList();
        // Training lifts every characteristic at once after a few hours, so the later girls wait for coins earned.
        Assert.InRange(money.Count, 2, 8);
        // Coins and characteristic points are on different scales, so rising thresholds are
        // required within each kind and not across the whole list.
        Assert.All(money.Zip(money.Skip(1)), p => Assert.True(p.Second.openParameterValue > p.First.openParameterValue));
        var skills = girls.Skip(1).Except(money).ToList();
        Assert.All(skills.Zip(skills.Skip(1)), p => Assert.True(p.Second.openParameterValue > p.First.openParameterValue));
    }

    /// <summary>
    /// The cases are a level list of the wrong length, a first record whose id is not 0, and a lock
    /// list without its matching list of values.
    /// </summary>
    [Theory]
    [InlineData("GirlStats", """{"girlsId":0,"girlsLvLValue":[1,2,3],"questMass":[],"lvlRelationshipsMass":[]}""", "girlsId 0: girlsLvLValue has 3 levels")]
    [InlineData("GirlStats", """{"girlsId":1}""", "expected girlsId 0")]
    [InlineData("Production", """{"productionID":0,"startTimerCycle":1,"parametersLockList":["Luck"]}""", "Production/Record_00.json (productionID 0): parametersLockValueList")]
    public void A_bad_record_fails_with_a_message_naming_the_record_and_field(string folder, string record, string message)
    {
        var root = GameHarness.NewFolder();
        Directory.CreateDirectory(Path.Combine(root, folder));
        File.WriteAllText(Path.Combine(root, folder, "Record_00.json"), record);
        var store = new AssetStore(root, Log.ToStandardError());
        var e = Assert.Throws<InvalidDataException>(() =>
        {
            // The loaders return different list types; taking Count gives both branches a common
            // type.
            _ = folder == "GirlStats" ? GirlRecords.Load(store).Count : ProductionRecords.Load(store).Count;
        });
        Assert.Contains(message, e.Message);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Ids run from 0, so 11 records leave out id 11, and 13 records add an id 12 that no lot can
    /// take.
    /// </summary>
    [Theory]
    [InlineData(11, "Production: no record has productionID 11; the city builds 12 buildings")]
    [InlineData(13, "Production/Production_12.json (productionID 12): one record too many")]
    public void The_city_needs_exactly_one_building_record_per_lot(int records, string message)
    {
        var root = GameHarness.NewFolder();
        var folder = Directory.CreateDirectory(Path.Combine(root, ProductionRecords.Folder)).FullName;
        var shipped = File.ReadAllText(Path.Combine(RepoPaths.Assets, ProductionRecords.Folder, "Production_11.json"));
        for (var id = 0; id < records; id++)
        {
            // Only the id changes in a copy of a valid shipped record, so the number of records is
            // the one thing left to complain about.
            var record = System.Text.RegularExpressions.Regex.Replace(shipped, @"""productionID""\s*:\s*\d+", $"\"productionID\": {id}");
            File.WriteAllText(Path.Combine(folder, $"Production_{id:00}.json"), record);
        }

        var e = Assert.Throws<InvalidDataException>(() => ProductionRecords.Load(new AssetStore(root, new Log())));

        Assert.Contains(message, e.Message);
        Directory.Delete(root, recursive: true);
    }
}
