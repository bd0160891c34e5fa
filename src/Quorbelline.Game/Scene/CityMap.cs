using System.Numerics;

namespace Quorbelline.Game.Scene;

/// <summary>
/// Where things are drawn on city_ground.svg, in its map units (x east, z north, 10 px each;
/// <see cref="CityLayout.MapToWorld"/> places them in the world).
/// </summary>
public static class CityMap
{
    /// <summary>The whole drawing.</summary>
    public static readonly PlanArea Ground = new(-110f, -50f, 90f, 150f);

    // The twelve lot pads: columns at x -34, -10, 14 and rows at z 0, 28, 56, 84, 18 units square.
    private static readonly float[] LotX = [-34f, -10f, 14f];
    private const float FirstLotZ = 0f;
    private const float LotSpacingZ = 28f;
    private const float LotPadSize = 18f;

    /// <summary>The river on the right, beside the first three rows, where its bank comes nearest the lots.</summary>
    public static readonly PlanArea River = new(48.4f, -10f, 62.6f, 60f);

    /// <summary>The fountain's basin, in its plaza below the lots.</summary>
    public static readonly PlanArea Fountain = new(-18.8f, -38f, -1.2f, -28f);

    public static Vector2 LotCentre(int id) => new(LotX[id % 3], FirstLotZ + (LotSpacingZ * (id / 3)));

    public static PlanArea LotPad(int id)
    {
        var c = LotCentre(id);
        var half = LotPadSize / 2f;
        return new PlanArea(c.X - half, c.Y - half, c.X + half, c.Y + half);
    }
}
