/*
 * Checks the shipped girl records against the art files and the English and Russian texts they
 * refer to, and checks the quests for targets that can be met and for steady growth. The assets
 * and the records are loaded once into static fields which the tests share and only read; no game
 * is started. Text checks run both ways: the lines a record names have to be written, and the girl
 * lines written have to be reachable from a record. The limits come from the game's own constants
 * and records where it has them, so changing those moves the checks too.
 */
using Quorbelline.Engine;
using System.Xml.Linq;
using Quorbelline.Engine.Assets;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;
using Kind = Quorbelline.Game.Girls.QuestRequirementsType.RequirementsType;

namespace Quorbelline.Tests.Girls;

/// <summary>The ten girls as shipped: pictures, lines, quests and the texts the girl screens ask for.</summary>
public sealed class GirlContentTests
{
    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay above the girls,
    /// which are loaded from it.
    /// </summary>
    private static readonly AssetStore assets = new(RepoPaths.Assets, Log.ToStandardError());
    private static readonly List<GirlStats> girls = GirlRecords.Load(assets);

    /// <summary>
    /// The requirement kinds a shipped quest may use. A record with another kind fails the quest
    /// test until the kind is added here.
    /// </summary>
    private static readonly Kind[] KindsOfThisContent =
        [Kind.GainHearts, Kind.GetSkillLevel, Kind.EarnMoney, Kind.GetJobLevel, Kind.YouDidIt, Kind.BuyItem, Kind.GoDate];

    /// <summary>
    /// Parses the language's XML anew on each call and returns its root, under which the sections
    /// such as Dialogue, Girls and UI lie.
    /// </summary>
    private static XElement Document(string language) => XDocument.Parse(assets.LoadText("XML/Localization_" + language)).Root!;

    [Fact]
    public void Every_picture_a_record_names_is_composed_from_existing_art()
    {
        // Gathers the five mood pictures of each level, the comic slides and the three single
        // pictures of a girl.
        static IEnumerable<string> Names(GirlStats g) =>
            g.lvlRelationshipsMass.SelectMany(l => new[]
                { l.girlsImageIdle, l.girlsImageGift, l.girlsImagePoke, l.girlsImageTalk, l.girlsImageDate })
            .Concat(g.dialogComicsImage).Append(g.girlPhoto).Append(g.girlActiv).Append(g.girlNotActiv);
        foreach (var girl in girls)
        {
            Assert.InRange(girl.dialogComicsImage.Length, 3, 5);
            foreach (var name in Names(girl))
            {
                // Layers turns a picture name into the art paths that make it up, and gives null
                // for a name it can't read. That case is reported with the girl and the name
                // before the paths are looked at.
                var layers = GirlPortraits.Layers(name, p => File.Exists(assets.FullPath("Art/" + p)));
                Assert.True(layers is not null, $"girl {girl.girlsId}: '{name}' is no girl picture");
                Assert.All(layers, p => Assert.True(File.Exists(assets.FullPath("Art/" + p)), $"{name}: {p}"));
                Assert.StartsWith($"Girls/girl_{girl.girlsId}/", layers[0]);
            }
            // The third layer of the idle picture tells the outfits apart. Its path alone is
            // compared, so the file test passed in can answer no throughout.
            var outfits = girl.lvlRelationshipsMass.Select(l =>
                GirlPortraits.Layers(l.girlsImageIdle, _ => false)![2]).Distinct().Count();
            Assert.True(outfits >= 3, $"girl {girl.girlsId} wears {outfits} outfits");
        }
    }

    [Fact]
    public void Every_girl_has_a_look_for_every_mood_in_every_outfit_and_takes_turns_between_several_as_she_talks()
    {
        static bool Exists(string p) => File.Exists(assets.FullPath("Art/" + p));
        foreach (var girl in girls.Select(g => g.girlsId))
        {
            // Looks counts the drawn variants of a mood by asking which files exist, so a missing
            // drawing shows up here as a lower count.
            Assert.All(GirlPortraits.Moods, m => Assert.True(GirlPortraits.Looks(girl, m, Exists) >= 1, $"girl {girl}: no {m} look"));
            Assert.True(GirlPortraits.Looks(girl, "talk", Exists) >= 3, $"girl {girl}: fewer than three talking looks");
            var arms = new HashSet<string>();
            // One level from each of the three outfits.
            foreach (var level in new[] { 0, 4, 8 })
            {
                foreach (var mood in GirlPortraits.Moods)
                {
                    for (var look = 0; look < GirlPortraits.Looks(girl, mood, Exists); look++)
                    {
                        // The inner Portrait names the picture for the girl, level and mood, and
                        // the outer one picks the look within it.
                        var layers = GirlPortraits.Layers(GirlPortraits.Portrait(GirlPortraits.Portrait(girl, level, mood), look), Exists)!;
                        Assert.All(layers, p => Assert.True(Exists(p), $"girl {girl} level {level} {mood} look {look}: {p}"));
                        // the layers of one picture are all in the view of her look
                        var view = layers.Single(p => p.Contains("/arms_", StringComparison.Ordinal)).Split('_')[^1];
                        Assert.All(layers.Where(p => p.Contains("/face_", StringComparison.Ordinal) || p.Contains("/eyes_", StringComparison.Ordinal)),
                            p => Assert.EndsWith("_" + view, p));
                        // The drawing's content is stored, not its path, so copies of one drawing
                        // under several names count once towards the eighteen.
                        arms.Add(File.ReadAllText(assets.FullPath("Art/" + layers.Single(p => p.Contains("/arms_", StringComparison.Ordinal)))));
                    }
                }
            }
            // six poses or more, each drawn in three outfits
            Assert.True(arms.Count >= 18, $"girl {girl}: {arms.Count} different arms pictures");
        }
        // a look past her last comes round to her first
        var talks = GirlPortraits.Looks(0, "talk", Exists);
        // Looks count from 0. With three of them the suffixes 0 to 2 are her own and 3 gives the
        // first again; a suffix that is no number gives null.
        Assert.Equal(GirlPortraits.Layers("girl_0_lvl0_talk", Exists), GirlPortraits.Layers($"girl_0_lvl0_talk_{talks}", Exists));
        Assert.Null(GirlPortraits.Layers("girl_0_lvl0_talk_x", Exists));
    }

    /// <summary>
    /// Runs once per language, so a line missing from one translation fails there even if the other
    /// has it.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Every_line_profile_story_and_caption_is_written(string language)
    {
        var root = Document(language);
        var dialogue = root.Element("Dialogue");
        foreach (var girl in girls)
        {
            var where = $"{language} girl {girl.girlsId}";
            // A slide takes its caption from the same position in dialogComics, so there may be
            // spare captions but not fewer than pictures.
            Assert.True(girl.dialogComics.Length >= girl.dialogComicsImage.Length, where + ": comic captions");
            foreach (var (level, l) in girl.lvlRelationshipsMass.Select((l, i) => (i, l)))
            {
                var kinds = new[] { l.dialogStart, l.dialogChat, l.dialogPoke, l.dialogDate };
                Assert.All(kinds, k => Assert.True(k.Length >= 2, $"{where} level {level}: fewer than two lines"));
                // Below GiftLevel the gift lines may be missing, because gifts can't be given yet.
                Assert.True(l.dialogGift.Length >= 2 || level < GirlWIndow.GiftLevel, $"{where} level {level}: gift lines");
                // The top level's dialog plays as she arrives there.
                Assert.True(l.dialogEndQuest.Length >= 3, $"{where} level {level}: quest-completed dialog");
            }
            var ids = girl.lvlRelationshipsMass.SelectMany(l => l.dialogStart.Concat(l.dialogChat).Concat(l.dialogGift)
                .Concat(l.dialogPoke).Concat(l.dialogDate).Concat(l.dialogEndQuest)).Concat(girl.dialogComics);
            // A missing element comes out as null and fails like an empty one, so the message
            // names the line instead of the test stopping on a null reference.
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(dialogue?.Element("Dialogue_" + id)?.Value),
                $"{where}: Dialogue_{id}"));
            Assert.False(string.IsNullOrWhiteSpace(root.Element("GirlStory")?.Element("GirlStoryId_" + girl.girlsId)?.Value));
            var profile = root.Element("Girls")!.Element("Girl_" + girl.girlsId)!;
            foreach (var field in new[] { "Name", "Age", "Birthday", "Hobby", "FavFood", "GiftPreference", "Bust" })
            {
                Assert.False(string.IsNullOrWhiteSpace(profile.Element(field)?.Value), $"{where}: {field}");
            }
        }
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Every_written_line_of_a_girl_can_be_shown(string language)
    {
        // Greetings, talks, pokes and the quest-completed dialogs show at every level (the top level's as she
        // reaches it), dates too (a date repeated from its window goes to the girl shown, whatever her level),
        // gifts from the level the gift button opens.
        static IEnumerable<string> Reachable(GirlStats g) => g.dialogComics.Concat(g.lvlRelationshipsMass.SelectMany((l, level) =>
            l.dialogStart.Concat(l.dialogChat).Concat(l.dialogPoke).Concat(l.dialogDate).Concat(l.dialogEndQuest)
                .Concat(level >= GirlWIndow.GiftLevel ? l.dialogGift : [])));
        // One set for all the girls: a written line counts as reachable if any record names it,
        // whichever girl its id seems to belong to.
        var reachable = girls.SelectMany(Reachable).ToHashSet();
        // Cuts the "Dialogue_" prefix from the element names to get the ids, then keeps those
        // beginning with g, so other dialogue is left out of the check.
        var written = Document(language).Element("Dialogue")!.Elements().Select(e => e.Name.LocalName["Dialogue_".Length..])
            .Where(id => id.StartsWith('g')).ToList();
        Assert.All(written, id => Assert.True(reachable.Contains(id), $"{language}: Dialogue_{id} can never show"));
        // Gift lines below GiftLevel would never be said, so those lists have to be empty. Take
        // covers level 0 up to the one just below it.
        Assert.All(girls.SelectMany(g => g.lvlRelationshipsMass.Take(GirlWIndow.GiftLevel)), l => Assert.Empty(l.dialogGift));
        Assert.DoesNotContain(written, id => Document(language).Element("Dialogue")!.Element("Dialogue_" + id)!.Value.Contains("..."));
    }

    [Fact]
    public void A_gift_reply_names_no_gift_and_each_girl_is_asked_for_and_marked_loving_what_her_profile_says_she_loves()
    {
        var root = Document("EN");
        var dialogue = root.Element("Dialogue")!;
        // Words are matched anywhere in the reply and in either case, so "wear" also rules out
        // "wearing".
        string[] gifts = ["flower", "chocolate", "candle", "bouquet", "poem", "cookbook", "lamp", "perfume",
            "earring", "bracelet", "necklace", "pearl", "diamond", "jewel", "cover", "wear"];
        var replies = girls.SelectMany(g => g.lvlRelationshipsMass.SelectMany(l => l.dialogGift));
        Assert.All(replies, id => Assert.DoesNotContain(gifts, w =>
            dialogue.Element("Dialogue_" + id)!.Value.Contains(w, StringComparison.OrdinalIgnoreCase)));

        // Per gift, the words of a profile that say she would love it.
        string[][] loves =
        [
            ["flower"], ["chocolate"], ["sunflower", "flower"], ["candle", "smell", "glow"], ["sketchbook"], ["chocolate"],
            ["flower"], ["poetry", "books"], ["books"], ["cookbook"], ["lamp", "glow"], ["perfume"], ["earrings", "jewel"],
            ["bracelet", "crystal", "jewel"], ["jewel"], ["jewel"],
        ];
        foreach (var girl in girls)
        {
            var preference = root.Element("Girls")!.Element("Girl_" + girl.girlsId)!.Element("GiftPreference")!.Value;
            // Pairs each requirement with the id at the same position. For BuyItem that id is the
            // gift's, and it indexes the word lists above: gift 3 is accepted if the profile has
            // "candle", "smell" or "glow".
            var asked = girl.questMass.SelectMany(q => q.requirementsType.Zip(q.itemID)).Where(p => p.First == Kind.BuyItem);
            Assert.All(asked, p => Assert.True(loves[p.Second].Any(w => preference.Contains(w, StringComparison.OrdinalIgnoreCase)),
                $"girl {girl.girlsId} is asked for gift {p.Second}: \"{preference}\""));
            // The gifts the shop marks as loved are the ones her profile names.
            Assert.NotEmpty(girl.lovedItems);
            // The range is tested before the id is used as an index, so a bad id fails with the
            // message. Assert.All passes on an empty list, hence the separate check that she loves
            // something.
            Assert.All(girl.lovedItems, id => Assert.True(id >= 0 && id < loves.Length
                && loves[id].Any(w => preference.Contains(w, StringComparison.OrdinalIgnoreCase)),
                $"girl {girl.girlsId} is said to love gift {id}: \"{preference}\""));
        }
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void No_two_girls_share_a_birthday(string language)
    {
        // Only the text before the first comma is compared, and a birthday without a comma is
        // compared whole.
        var birthdays = Document(language).Element("Girls")!.Elements().Select(g => g.Element("Birthday")!.Value.Split(',')[0]).ToList();
        Assert.Equal(birthdays.Count, birthdays.Distinct().Count());
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Every_text_of_the_girl_screens_exists(string language)
    {
        var root = Document(language);
        // The fixed keys are listed by hand, while the relationship names follow
        // GirlRecords.Levels, so adding a level asks for a new name in both languages.
        var keys = new[]
        {
            "TalkButtonSorry", "TalkButtonTalk", "TalkButtonFlirt", "TalkButtonSeduce", "ButtonGift", "ButtonDate",
            "QuestTitle", "QuestHint", "QuestDialogNext", "LvL", "InfoAge",
            "InfoBirthday", "InfoTraits", "InfoHobby", "InfoFavFood", "InfoGiftPreference", "InfoBust", "InfoStory",
            "ComicsSkip", "ComicsNext", "GirlInfoTitle",
        }.Concat(Enumerable.Range(0, GirlRecords.Levels).Select(l => "RelationshipName_" + l));
        Assert.All(keys, k => Assert.False(string.IsNullOrWhiteSpace(root.Element("UI")?.Element(k)?.Value), k));
        var requirements = root.Element("Requirements")!;
        foreach (var key in new[] { "GainHearts", "GetSkillLevel", "EarnMoney", "GetJobLevel" })
        {
            // These four texts need the slot for a value; YouDidIt, checked below, has to do
            // without one.
            Assert.Contains("{0}", requirements.Element(key)!.Value);
        }
        Assert.DoesNotContain("{", requirements.Element("YouDidIt")!.Value);
    }

    [Fact]
    public void The_quests_rise_with_the_level_ask_what_exists_and_end_at_the_top_level()
    {
        var buildings = ProductionRecords.Load(assets);
        foreach (var girl in girls)
        {
            var where = $"girl {girl.girlsId}";
            var quests = girl.questMass;
            for (var level = 0; level < GirlRecords.Levels; level++)
            {
                var q = quests[level];
                Assert.InRange(q.requirementsType.Length, 1, 4);
                // The three arrays are read in parallel by position. Spare ids or targets do no
                // harm, but a requirement without them would have nothing to read.
                Assert.True(q.itemID.Length >= q.requirementsType.Length && q.necessaryQuestValue.Length >= q.requirementsType.Length);
                Assert.All(q.requirementsType, k => Assert.Contains(k, KindsOfThisContent));
                for (var i = 0; i < q.requirementsType.Length; i++)
                {
                    var (kind, id, target) = (q.requirementsType[i], q.itemID[i], q.necessaryQuestValue[i]);
                    // Only the kinds with a limit that can be checked here have a case; the others
                    // pass through untested.
                    switch (kind)
                    {
                        case Kind.GetSkillLevel:
                            Assert.InRange(id, 0, 5);
                            // Training is one level a press: a player stops pressing after the last income doubling.
                            Assert.True(target <= Game.Economy.Production.LastBoostLevel, $"{where} level {level}: characteristic {target} is beyond training");
                            break;
                        case Kind.GetJobLevel:
                            // The id is a position in the production records, so the highest one
                            // allowed is the count less one.
                            Assert.InRange(id, 0, buildings.Count - 1);
                            break;
                        case Kind.GainHearts:
                            // Likes stop at the cap, so a target above it could never be met.
                            Assert.True(target <= girl.girlsLvLValue[level], $"{where} level {level}: likes above the cap");
                            break;
                    }
                }
            }
            // Levels 0 to 8 can be left by meeting their quests. YouDidIt belongs to level 9
            // alone, where there is no further level to reach.
            Assert.All(quests.Take(9), q => Assert.DoesNotContain(Kind.YouDidIt, q.requirementsType));
            Assert.Contains(Kind.YouDidIt, quests[9].requirementsType);
            Assert.Contains(Kind.GetSkillLevel, quests.SelectMany(q => q.requirementsType));
            // At least one of her quests has to ask for the characteristic that is her own main
            // parameter, not just for any characteristic.
            Assert.Contains(quests, q => q.requirementsType.Zip(q.itemID)
                .Any(p => p.First == Kind.GetSkillLevel && p.Second == (int)girl.mainParameter));
            Assert.Equal([Kind.GainHearts], quests[0].requirementsType);
            // Pairs levels 0 to 8 with 1 to 8. Zip stops at the shorter side, so eight pairs are
            // compared, the last being level 7 with level 8; the reward of level 9 is left out.
            Assert.All(quests.Take(9).Zip(quests.Skip(1).Take(8)), p => Assert.True(p.Second.reward > p.First.reward, where));
        }
    }

    /// <summary>
    /// Covers levels 5 to 8. The steps run through all the girls at one level before the next level
    /// begins, so the first girl's level 6 has to ask more than the last girl's level 5.
    /// </summary>
    [Fact]
    public void The_late_levels_ask_ever_more_coins_in_hand_level_by_level_and_girl_by_girl()
    {
        // One step after another: a step asking no more than the one before it would land in the same moment.
        var steps = Enumerable.Range(5, 4).SelectMany(level => girls.OrderBy(g => g.girlsId).Select(girl =>
        {
            var q = girl.questMass[level];
            // IndexOf gives -1 when the quest asks for no coins, and that is caught before it is
            // used as an index into the targets.
            var i = Array.IndexOf(q.requirementsType, Kind.EarnMoney);
            Assert.True(i >= 0, $"girl {girl.girlsId} level {level} asks no coins in hand");
            return (Where: $"girl {girl.girlsId} level {level}", Coins: q.necessaryQuestValue[i]);
        })).ToList();
        // Each step is compared with the one after it, and equal amounts fail too.
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.True(p.Second.Coins > p.First.Coins,
            $"{p.Second.Where} asks {p.Second.Coins}, no more than {p.First.Where}'s {p.First.Coins}"));
    }

    [Fact]
    public void A_few_girls_levels_make_a_rebirth_worth_it()
    {
        // What the balance bot reaches in its first two to three hours: the first three girls to level 4,
        // the next two to level 3 (docs/balance.md).
        int[] reached = [4, 4, 4, 3, 3];
        // The position in the array is the girl's position in the records, and Take(4) covers the
        // quests of levels 0 to 3. That makes 4 + 4 + 4 + 3 + 3 = 18 rewards.
        var early = reached.SelectMany((levels, id) => girls[id].questMass.Take(levels));
        // Both ends are included. The upper bound matters as much as the lower one: raising early
        // rewards too far fails here as well.
        Assert.InRange(early.Sum(q => q.reward), 0.5f, 1.0f);
    }
}
