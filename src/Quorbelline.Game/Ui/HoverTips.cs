using Quorbelline.Engine;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Game.Ui;

/// <summary>
/// A short text under a control the pointer rests on (the top bar's icons), shown after a moment
/// and only where the control is what the pointer would press, not under a window over it.
/// </summary>
public sealed class HoverTips : Behaviour
{
    /// <summary>How long the pointer rests before the tip shows.</summary>
    public const float Delay = 0.45f;

    private const float Gap = 12f;

    public readonly List<(SceneObject Target, string Key)> tips = [];

    /// <summary>The tip's pill, hidden while no tip shows, and its text.</summary>
    public Image pill = null!;

    public Label text = null!;

    private readonly List<Graphic> _hits = [];
    private int _hovered = -1;
    private float _since;

    protected override void Update(float dt)
    {
        var hovered = Hovered();
        if (hovered != _hovered)
        {
            _hovered = hovered;
            _since = 0f;
            pill.gameObject.SetActive(false);
            return;
        }
        _since += dt;
        if (hovered >= 0 && _since >= Delay && !pill.gameObject.activeSelf)
        {
            Show(tips[hovered]);
        }
    }

    private int Hovered()
    {
        var pointer = Scene.Pointer;
        if (!pointer.present || pointer.held)
        {
            return -1;
        }
        Scene.EventSystem.RaycastAll(pointer.position, _hits);
        if (_hits.Count == 0)
        {
            return -1;
        }
        for (var i = 0; i < tips.Count; i++)
        {
            for (var o = _hits[0].gameObject; o is not null; o = o.Parent)
            {
                if (o == tips[i].Target)
                {
                    return i;
                }
            }
        }
        return -1;
    }

    private void Show((SceneObject Target, string Key) tip)
    {
        text.text = Texts.Localization.instance.TakeTextLocalization("UI", tip.Key);
        var target = tip.Target.CanvasRect;
        var parent = pill.gameObject.Parent!.CanvasRect;
        var width = pill.gameObject.rect.Width;
        // Under the control, centred on it, kept inside the canvas.
        var x = Math.Clamp(target.Center.X - (width / 2f), Gap, Scene.CanvasWidth - width - Gap);
        pill.gameObject.rect = pill.gameObject.rect with { X = x - parent.X, Y = target.Bottom + Gap - parent.Y };
        pill.gameObject.SetActive(true);
    }
}
