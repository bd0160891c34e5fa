namespace Quorbelline.Game.Scene;

/// <summary>An axis-aligned area of the ground plane: x grows to the east, z to the north.</summary>
public readonly record struct PlanArea(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float CentreX => (West + East) / 2f;

    public float CentreZ => (South + North) / 2f;

    /// <summary>The smallest area holding both.</summary>
    public PlanArea Union(PlanArea other) => new(
        MathF.Min(West, other.West), MathF.Min(South, other.South), MathF.Max(East, other.East), MathF.Max(North, other.North));

    public bool Contains(PlanArea other) =>
        other.West >= West && other.East <= East && other.South >= South && other.North <= North;

    /// <summary>This area reaching <paramref name="by"/> further west.</summary>
    public PlanArea ExtendedWest(float by) => this with { West = West - by };

    /// <summary>The strip of this area along its west edge, <paramref name="width"/> wide.</summary>
    public PlanArea WestStrip(float width) => this with { East = West + width };
}
