using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The line under her header: the favour she asks and how far it is, who else asks one, or, once it is
/// done, when the next comes and how many she has been done. Hidden while no girl asks favours yet.
/// </summary>
public sealed class FavourRibbon : Behaviour
{
    public Label text = null!;

    public SceneObject panel = null!;

    private (Favour? Open, int Girl, long Minutes, int Generation)? _shown;

    protected override void Update(float dt)
    {
        var window = GirlWIndow.instance;
        var now = Scene.Services.Clock.GetUtcNow();
        var open = window.favours.Open(now);
        // Whole minutes to the next slot: the line changes once a minute rather than every frame.
        var minutes = open is null ? (long)Math.Ceiling(Favours.SecondsToNext(now) / 60) : 0;
        var key = (open, window.selectGirl.girlsId, minutes, Favours.Generation);
        if (key == _shown)
        {
            return;
        }
        _shown = key;
        var (line, shortLine) = Line(window.selectGirl, now);
        panel.SetActive(line.Length > 0);
        text.text = line;
        text.shortText = shortLine;
    }

    /// <summary>What the line says for the selected girl now, and its form for a narrow window; empty while nobody asks.</summary>
    public static (string Full, string Short) Line(GirlStats selected, DateTimeOffset now)
    {
        var girls = PlayerStats.instance.girlStats;
        var l = Localization.instance;
        if (Favours.Open(girls, now) is { } favour)
        {
            if (favour.GirlId != selected.girlsId)
            {
                var asking = girls.FirstOrDefault(g => g.girlsId == favour.GirlId);
                return asking is null ? ("", "") : (l.Format("UI", "FavourElsewhere", asking.girlName), "");
            }
            return (l.Format("UI", "Favour" + favour.Kind, Digits.Of(favour.Needed), Digits.Of(favour.Done)), "");
        }
        if (!girls.Any(g => g.girlsLvL >= Favours.FromLevel))
        {
            return ("", "");
        }
        var wait = WholeMinutes(Favours.SecondsToNext(now), l.durationUnits);
        return selected.girlsLvL >= Favours.FromLevel
            ? (l.Format("UI", "FavourDoneFor", wait, Digits.Of(Favours.GrantedFor(selected.girlsId))), l.Format("UI", "FavourDoneShort", wait))
            : (l.Format("UI", "FavourNext", wait), "");
    }

    /// <summary>"2 h 13 min", "13 min": the wait rounded up to whole minutes, the seconds left out.</summary>
    private static string WholeMinutes(double seconds, DurationUnits units)
    {
        var minutes = Math.Max(1, Math.Ceiling(seconds / 60)) * 60;
        Span<char> text = stackalloc char[ClassOfStaticOperations.DurationLength(units)];
        return new string(text[..ClassOfStaticOperations.TimeConversion(minutes, units, text, minutes >= 3600 ? 2 : 1)]);
    }
}
