using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Ui;

/// <summary>
/// The hints that follow the tutorial: each one shown once, when what it explains first matters.
/// A hint asked for while the tutorial, a story, the welcome back or another notice holds the
/// screen waits until it is clear. What has been seen is kept in <see cref="PlayerMarks"/>: losing
/// that file only shows the hints again.
/// </summary>
public sealed class Hints : Singleton<Hints>
{
    public const string Set = "hints";

    public const string Training = "training";
    public const string Boost = "boost";
    public const string Diamonds = "diamonds";
    public const string Rebirth = "rebirth";
    public const string Bank = "bank";

    public static readonly string[] All = [Training, Boost, Diamonds, Rebirth, Bank];

    /// <summary>The hint's panel, inactive until a hint shows.</summary>
    public SceneObject notice = null!;

    public Label title = null!;

    public Label message = null!;

    /// <summary>The notices' window: a hint waits while any other notice in it shows.</summary>
    public SceneObject notices = null!;

    /// <summary>Windows a hint waits behind (the welcome back, a story comic).</summary>
    public Canvas[] waitFor = [];

    private static readonly Func<object[]> NoArgs = () => [];

    private readonly Queue<(string Id, Func<object[]> Args)> _pending = new();

    private string? _shown;

    /// <summary>The hint being shown, or null.</summary>
    public string? Shown => _shown;

    /// <summary>Asks for a hint; nothing when it has been seen or is already asked for.</summary>
    /// <param name="args">The figures of its text, taken when it shows.</param>
    public void Offer(string id, Func<object[]>? args = null)
    {
        if (PlayerMarks.instance.Has(Set, id) || _shown == id || _pending.Any(p => p.Id == id))
        {
            return;
        }
        _pending.Enqueue((id, args ?? NoArgs));
    }

    /// <summary>The hint's Ok: it counts as seen, and the next one asked for may follow.</summary>
    public void Close()
    {
        if (_shown is null)
        {
            return;
        }
        PlayerMarks.instance.Add(Set, _shown);
        _shown = null;
        notice.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_shown is not null || _pending.Count == 0 || Busy())
        {
            return;
        }
        var (id, args) = _pending.Dequeue();
        if (PlayerMarks.instance.Has(Set, id))
        {
            return;
        }
        _shown = id;
        var localization = Localization.instance;
        title.text = localization.TakeTextLocalization("UI", "Hint_" + id + "_Title");
        message.text = localization.Format("UI", "Hint_" + id, args());
        notice.SetActive(true);
    }

    private bool Busy()
    {
        if (PlayerSave.instance.isTutor)
        {
            return true;
        }
        foreach (var window in waitFor)
        {
            if (window.enabled)
            {
                return true;
            }
        }
        var children = notices.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] != notice && children[i].activeSelf)
            {
                return true;
            }
        }
        return false;
    }
}
