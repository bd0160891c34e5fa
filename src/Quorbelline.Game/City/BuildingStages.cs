namespace Quorbelline.Game.City;

/// <summary>
/// How a building looks at its level: a site until built, the building, then bigger and busier at
/// each milestone (an extension, a queue and lights, a second storey and a flag, a star and a banner).
/// The milestones are the ones tools/ArtGen/city.py draws.
/// </summary>
public static class BuildingStages
{
    public static readonly int[] Milestones = [25, 50, 100, 250];

    /// <summary>The building's stage: 0 a site, 1 built, then one more at each milestone reached.</summary>
    public static int Of(int level)
    {
        if (level <= 0)
        {
            return 0;
        }
        var stage = 1;
        foreach (var milestone in Milestones)
        {
            if (level >= milestone)
            {
                stage++;
            }
        }
        return stage;
    }

    public static int Last => Milestones.Length + 1;

    /// <summary>The picture of a building grown past a milestone (stage 2 and on), in the city atlas.</summary>
    public static string GrownSprite(int buildingId, int stage) =>
        "build_" + Core.Digits.Of(buildingId) + "_" + Core.Digits.Of(Milestones[stage - 2]);
}
