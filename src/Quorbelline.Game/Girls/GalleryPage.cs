namespace Quorbelline.Game.Girls;

/// <summary>
/// One page of a girl's gallery: story slide <see cref="Index"/> or date <see cref="Index"/>, open to
/// look at or still a silhouette; a closed date says the level that opens it.
/// </summary>
public readonly record struct GalleryPage(bool IsDate, int Index, bool Open, int OpensAtLevel)
{
    /// <summary>The level at which each date's picture joins her gallery: the date button opens at 4, her date-night clothes at 6, the top at 9.</summary>
    public static readonly int[] DateOpensAtLevel = [4, 6, 7, 9];

    /// <summary>
    /// Her story slides, open once her comic has been shown, then her four date pictures, each open
    /// once her level allows that date. Nothing of this is saved: the comic flags and her level say it all.
    /// </summary>
    public static GalleryPage[] Of(GirlStats girl, bool comicShown)
    {
        var slides = girl.dialogComicsImage.Length;
        var pages = new GalleryPage[slides + DateOpensAtLevel.Length];
        for (var k = 0; k < slides; k++)
        {
            pages[k] = new GalleryPage(false, k, comicShown && girl.girlsLvL >= 0, 0);
        }
        for (var d = 0; d < DateOpensAtLevel.Length; d++)
        {
            pages[slides + d] = new GalleryPage(true, d, girl.girlsLvL >= DateOpensAtLevel[d], DateOpensAtLevel[d]);
        }
        return pages;
    }
}
