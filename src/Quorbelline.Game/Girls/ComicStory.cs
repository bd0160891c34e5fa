namespace Quorbelline.Game.Girls;

/// <summary>One girl's story comic as the "Comics" content lists it: a row per slide.</summary>
public sealed class ComicStory
{
    public int girlsId;

    public ComicSlide[] slides = [];
}
