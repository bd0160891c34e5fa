/*
 * Tests text lookup and the filling of a girl's fields against a small document held in the test.
 * The harness first starts a whole game, then the constructor swaps its XML for Document, so the
 * results don't depend on the shipped texts. Lookups go through the game's Localization singleton,
 * and the harness is disposed after each case.
 */
using System.Xml.Linq;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Localization;

public sealed class LocalizationLookupTests : IDisposable
{
    private const string Document = """
        <Localization>
          <UI><ButtonGift>first</ButtonGift><ButtonGift>ignored</ButtonGift><Nested>a<b>b<c>c</c></b> d</Nested></UI>
          <Items><Item_0>Rose</Item_0></Items>
          <UI><ButtonGift>second</ButtonGift></UI>
          <Girls>
            <Girl_3><Name>Mila</Name><Age>23</Age><Birthday>May 4</Birthday><Hobby>Sketching</Hobby>
              <BloodType>A</BloodType><FavJob>Murals</FavJob><FavFood>Plums</FavFood>
              <GiftPreference>Paints</GiftPreference><Occupation>Artist</Occupation></Girl_3>
          </Girls>
        </Localization>
        """;

    private readonly GameHarness _game = GameHarness.NewGame();

    /// <summary>
    /// Field initializers run before this body, so the game and its Localization instance exist by
    /// the time the document is replaced.
    /// </summary>
    public LocalizationLookupTests() => Game.Texts.Localization.instance.LocalizationXML = XDocument.Parse(Document);

    public void Dispose() => _game.Dispose();

    private static Game.Texts.Localization Texts => Game.Texts.Localization.instance;

    /// <summary>
    /// A later UI group overrides an earlier one, giving "second", yet Nested is still found
    /// although it stands in the first group alone. Its value joins the text of its inner elements:
    /// a, b, c and " d". A key that exists under another group gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("UI", "ButtonGift", "second")]
    [InlineData("UI", "Nested", "abc d")]
    [InlineData("Items", "Item_0", "Rose")]
    [InlineData("Dates", "Item_0", "")]
    [InlineData("Production", "ButtonGift", "")]
    [InlineData("UI", "NoSuchKey", "")]
    public void Lookups_take_the_last_group_and_its_first_key(string group, string key, string expected) =>
        Assert.Equal(expected, Texts.TakeTextLocalization(group, key));

    /// <summary>
    /// The first row holds the key below a root of another name; the second has the expected root
    /// but no groups. Both must give an empty string, not an exception.
    /// </summary>
    [Theory]
    [InlineData("<Strings><UI><ButtonGift>x</ButtonGift></UI></Strings>")]
    [InlineData("<Localization/>")]
    public void A_document_of_another_root_answers_nothing(string document)
    {
        Texts.LocalizationXML = XDocument.Parse(document);
        Assert.Equal("", Texts.TakeTextLocalization("UI", "ButtonGift"));
    }

    [Fact]
    public void A_girl_takes_her_fields_from_her_element_and_a_missing_field_is_empty()
    {
        // Girl_3 has no bust element, so the old value must be overwritten with an empty string.
        var mila = new GirlStats { girlsId = 3, bust = "old" };
        Texts.LoadTextGirl(mila);
        Assert.Equal(["Mila", "23", "May 4", "Sketching", "A", "Murals", "Plums", "Paints", "Artist", ""],
            [mila.girlName, mila.age, mila.birthday, mila.hobby, mila.bloodType, mila.favJob, mila.favFood,
                mila.giftPreference, mila.occupation, mila.bust]);

        // There is no Girl_7 element, and in that case the girl's fields are left as they were.
        var stranger = new GirlStats { girlsId = 7, girlName = "kept" };
        Texts.LoadTextGirl(stranger);
        Assert.Equal("kept", stranger.girlName);
    }
}
