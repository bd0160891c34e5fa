using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.Ui;

/// <summary>
/// A city tile's row of its level and income. It holds a late game's figures at its own type size;
/// where the window's type floor is above that (the narrowest windows), they would run past their
/// boxes, so the coin gives way and the two figures share the row.
/// </summary>
public sealed class TileFiguresRow : Behaviour
{
    /// <summary>The row's pieces, placed at <see cref="full"/> or <see cref="compact"/>, rectangle for rectangle.</summary>
    public SceneObject[] pieces = [];

    /// <summary>The width the rectangles were drawn for; the tile is scaled from it with the city's zoom.</summary>
    public float drawnWidth;

    public Rect[] full = [];

    public Rect[] compact = [];

    public SceneObject coin = null!;

    /// <summary>The income: its type size is the row's, and it leaves the coin's side when the coin goes.</summary>
    public Label value = null!;

    private (bool Shared, float Scale)? _placed;

    // On showing as well: a building just bought is drawn in its row's arrangement from its first frame.
    protected override void OnEnable() => Arrange();

    protected override void Start() => Arrange();

    // Checked every frame: the floor follows the window's size, which can change at any moment.
    protected override void LateUpdate() => Arrange();

    private void Arrange()
    {
        // Not yet given its pieces while the tile is being built.
        if (value is null)
        {
            return;
        }
        var shared = Scene.SmallestType > value.fontSize;
        var scale = gameObject.rect.Width / drawnWidth;
        if (_placed == (shared, scale))
        {
            return;
        }
        _placed = (shared, scale);
        var rects = shared ? compact : full;
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].rect = CityTilesLayout.Scaled(rects[i], scale);
        }
        coin.SetActive(!shared);
        value.alignment = shared ? TextAlignment.Center : TextAlignment.Left;
    }
}
