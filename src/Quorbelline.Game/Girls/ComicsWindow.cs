using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>The girls' story comics.</summary>
public sealed class ComicsWindow : Singleton<ComicsWindow>
{
    /// <summary>The save record's own array: true while a girl's comic is still to be shown.</summary>
    public bool[] isComics = [];
}
