/*
 * Reads the story comics and refuses content that does not fit the girls or the allowed words.
 * Load matches files to girls by position, compares slide and caption counts, then passes each
 * slide to Check, which tests its words through OneOf. The first mismatch throws
 * InvalidDataException naming the file, and the slide where one is at fault, so a list is returned
 * only when every row passed.
 */
using Quorbelline.Engine.Assets;

namespace Quorbelline.Game.Girls;

/// <summary>Loads the slide rows from "Comics", one file per girl, and checks them against her captions.</summary>
public static class ComicRecords
{
    public const string Folder = "Comics";

    public static List<ComicStory> Load(AssetStore assets, IReadOnlyList<GirlStats> girls)
    {
        var stories = assets.LoadEach<ComicStory>(Folder);
        if (stories.Count != girls.Count)
        {
            throw new InvalidDataException($"{Folder}: {stories.Count} files for {girls.Count} girls; each girl needs one.");
        }
        // Position stands for the id: the third file must carry girlsId 2 and is measured against
        // girls[2], so the returned list can be indexed by girl id.
        for (var i = 0; i < stories.Count; i++)
        {
            var (file, story) = stories[i];
            var where = $"{Folder}/{file}";
            if (story.girlsId != i)
            {
                throw new InvalidDataException($"{where}: girlsId {story.girlsId}, expected {i}.");
            }
            var captions = girls[i].dialogComics.Length;
            if (story.slides.Length != captions)
            {
                throw new InvalidDataException($"{where}: {story.slides.Length} slides for {captions} captions.");
            }
            for (var k = 0; k < story.slides.Length; k++)
            {
                Check($"{where}: slide {k}", story.slides[k]);
            }
        }
        return stories.ConvertAll(s => s.Record);
    }

    /// <summary>
    /// Checks one slide, with where as the prefix of each message, such as "Comics/name: slide 0".
    /// </summary>
    private static void Check(string where, ComicSlide row)
    {
        OneOf(where, nameof(row.framing), row.framing, ComicSlide.Framings);
        OneOf(where, nameof(row.pose), row.pose, ComicSlide.Poses);
        OneOf(where, nameof(row.view), row.view, ComicSlide.Views);
        OneOf(where, nameof(row.expression), row.expression, ComicSlide.Expressions);
        OneOf(where, nameof(row.time), row.time, ComicSlide.Times);
        OneOf(where, nameof(row.weather), row.weather, ComicSlide.Weathers);
        OneOf(where, nameof(row.player), row.player, ComicSlide.Players);
        if (string.IsNullOrWhiteSpace(row.place))
        {
            throw new InvalidDataException($"{where}: place is empty.");
        }
        if (row.props.Length == 0 || row.props.Any(string.IsNullOrWhiteSpace))
        {
            throw new InvalidDataException($"{where}: props must name what the caption shows, at least one.");
        }
        // Both edges pass: 0 and 800 are accepted, -1 and 801 are not.
        if (row.at is < 0 or > 800)
        {
            throw new InvalidDataException($"{where}: at {row.at} is outside the 800 wide panel.");
        }
        // The two sides differ when just one holds, so "hand" without a playerHand fails, and so
        // does "none" with one.
        if ((row.player == "hand") != (row.playerHand is not null))
        {
            throw new InvalidDataException($"{where}: playerHand is given exactly when player is \"hand\".");
        }
        if (row.playerHand is { } hand)
        {
            OneOf(where, "playerHand.grip", hand.grip, PlayerHand.Grips);
        }
    }

    /// <summary>
    /// The match is exact, case included: "Rain" is refused where "rain" passes, and an empty
    /// string is in none of the lists.
    /// </summary>
    private static void OneOf(string where, string field, string value, string[] allowed)
    {
        if (!allowed.Contains(value))
        {
            throw new InvalidDataException($"{where}: {field} \"{value}\" is not one of {string.Join(", ", allowed)}.");
        }
    }
}
