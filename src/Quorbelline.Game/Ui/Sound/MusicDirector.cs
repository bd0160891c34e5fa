using Quorbelline.Engine;
using Quorbelline.Game.Ui.Sound.Music;

namespace Quorbelline.Game.Ui.Sound;

/// <summary>
/// Tells the music where the player is, from the screen shown: a story comic, a date under way, a
/// girl's screen or her profile, and the city for every other screen.
/// </summary>
public sealed class MusicDirector : Behaviour
{
    public ScoreStream Score { get; set; } = null!;

    /// <summary>The place the screen shown asks the music for.</summary>
    public MusicPlace Place { get; private set; }

    public static MusicPlace PlaceOf(UIManager ui) =>
        ui.comicsWindow.enabled ? MusicPlace.Comics
        : ui.dateProgressWindow.enabled ? MusicPlace.Date
        : ui.girlWindow.enabled || ui.girlInfoWindow.enabled ? MusicPlace.Girl
        : MusicPlace.City;

    protected override void Update(float dt)
    {
        Place = PlaceOf(UIManager.instance);
        Score.ChangePlace(Place);
    }
}
