/*
 * Checks when the badge of an AffordableMark shows, by setting the player's coins around a price
 * and stepping one frame so that the mark can react. The two places differ at the boundary: a tile
 * is marked at exactly its price, the training tab only above it.
 */
using Quorbelline.Engine;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

/// <summary>The "!" on a level-up the coins can pay for now, on the city's tiles and the training tab.</summary>
public sealed class AffordableMarkTests
{
    [Fact]
    public void A_built_tiles_badge_follows_the_coins_against_its_level_up_price()
    {
        using var game = GameHarness.NewGame();
        UIManager.instance.OpenMainWindow("City");
        var production = City.Build(0, 1);
        var badge = Badge(City.Tile(0).lvlUpUi);
        var stats = PlayerStats.instance;

        // Exactly the price is enough here; one hundredth less, below, is not.
        stats.coins = production.lvlUpPrice;
        game.Step();
        Assert.True(badge.activeInHierarchy);

        stats.coins = production.lvlUpPrice - 0.01;
        game.Step();
        Assert.False(badge.activeInHierarchy);
        Assert.False(Badge(City.Tile(1).lvlUpUi).activeInHierarchy, "an unbuilt tile has no level-up to mark");
    }

    [Fact]
    public void The_training_tab_is_marked_while_a_training_level_can_be_paid_for()
    {
        using var game = GameHarness.NewGame();
        var badge = Badge(game.Scene.FindAll<AffordableMark>().Single(m => m.gameObject.name == "Nav_HeroPumping").gameObject);
        var price = HeroPumpingWindow.PriceForLevelSum(0);

        PlayerStats.instance.coins = price + 1;
        game.Step();
        Assert.True(badge.activeSelf);
        // Holding exactly the price must clear the mark, so the comparison for training is strict.
        PlayerStats.instance.coins = price;
        game.Step();
        Assert.False(badge.activeSelf);
    }

    /// <summary>
    /// Inactive objects are searched too, since the mark has to be found while it is hidden. Single
    /// makes the test fail if there is no mark or more than one beneath the object.
    /// </summary>
    private static SceneObject Badge(SceneObject under) =>
        under.GetComponentsInChildren<AffordableMark>(includeInactive: true).Single().badge;
}
