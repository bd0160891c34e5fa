using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Economy;

namespace Quorbelline.Game.City;

/// <summary>Shows the built building's picture for its stage, changed when a level-up (or a rebirth) crosses a milestone.</summary>
public sealed class BuildingLook : Behaviour
{
    private const float BuildingDrawingWidth = 400f;

    /// <summary>The width the buildings' 400-pixel drawings stand at in the world; grown ones are drawn wider around them.</summary>
    public float DrawnWidth { get; set; }

    public OpenBuildingInformation Tile { get; set; } = null!;

    public WorldSprite Picture { get; set; } = null!;

    /// <summary>The picture of each stage from built on (index 0 for stage 1); a missing one keeps the stage before.</summary>
    public IReadOnlyList<Sprite?> Stages { get; set; } = [];

    private int _shown = -1;

    public int ShownStage => _shown;

    protected override void OnEnable() => Show();

    protected override void Update(float dt) => Show();

    private void Show()
    {
        var stage = Math.Max(1, BuildingStages.Of(Tile.thisProd?.productionLvl ?? 0));
        if (stage == _shown)
        {
            return;
        }
        _shown = stage;
        var sprite = Stages[Math.Min(stage, Stages.Count) - 1];
        for (var s = stage - 1; sprite is null && s > 0; s--)
        {
            sprite = Stages[s - 1];
        }
        if (sprite is null)
        {
            return;
        }
        Picture.sprite = sprite;
        var width = DrawnWidth * sprite.Width / BuildingDrawingWidth;
        Picture.size = new Vector2(width, width / sprite.Aspect);
    }

}
