namespace Quorbelline.Game.Ui.Sound.Music;

/// <summary>Where the player is, each with a score of its own.</summary>
public enum MusicPlace
{
    City,
    Girl,
    Date,
    Comics,
}
