using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Economy;

/// <summary>
/// The sign on a construction site: the building's price, under a padlock while a requirement of
/// its purchase is unmet and a coin once every one is met, in the warning colour while the coins
/// cannot pay it.
/// </summary>
public sealed class SiteSign : Behaviour
{
    public OpenBuildingInformation tile = null!;

    public SceneObject lockIcon = null!;

    public SceneObject coinIcon = null!;

    public Label price = null!;

    private Production? _shown;

    private bool? _locked;

    protected override void Update(float dt)
    {
        var production = tile.thisProd;
        if (production is null)
        {
            return;
        }
        if (!ReferenceEquals(production, _shown))
        {
            _shown = production;
            price.text = ClassOfStaticOperations.ValueConversion(production.startPrice);
        }
        var locked = !BuildBuyInfo.RequirementsMet(production);
        if (locked != _locked)
        {
            _locked = locked;
            lockIcon.SetActive(locked);
            coinIcon.SetActive(!locked);
        }
        var colour = PriceColour.For(production.startPrice, PlayerStats.instance.coins);
        if (price.color != colour)
        {
            price.color = colour;
        }
    }
}
