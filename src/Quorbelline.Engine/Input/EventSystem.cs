using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine.Input;

/// <summary>
/// Turns the pointer into presses of controls and taps of world objects, and answers whether
/// the pointer is over an interface element.
/// </summary>
public sealed class EventSystem
{
    private readonly Scene _scene;
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _shown = [];
    private readonly List<WorldHitArea> _areas = [];
    private readonly List<Graphic> _hits = [];
    private readonly List<int> _sortedOrders = [];
    private bool _canvasesDirty = true;
    private (long Frame, long Version, Vector2 At) _castKey = (-1, -1, default);
    private Selectable? _pressed;
    private Selectable? _hovered;
    private WorldHitArea? _worldPressed;

    internal EventSystem(Scene scene) => _scene = scene;

    /// <summary>Every shown canvas, top first.</summary>
    public IReadOnlyList<Canvas> ShownCanvases
    {
        get
        {
            CollectShownCanvases();
            return _canvases;
        }
    }

    /// <summary>Every press of a button of this scene, before the button's own handlers (the press sound).</summary>
    public event Action<Button>? ButtonPressed;

    internal void RaiseButtonPressed(Button button) => ButtonPressed?.Invoke(button);

    /// <summary>Whether the current or last press went down over an element of a shown window.</summary>
    public bool PressStartedOnInterface { get; private set; }

    /// <summary>
    /// Whether what lies under the pointer can be pressed: an interactable control, or a world object
    /// with a hit area where no interface covers it (the hand pointer).
    /// </summary>
    public bool PointerOverPressable { get; private set; }

    /// <summary>True when the pointer is over an element of a shown window that takes pointer hits.</summary>
    public bool IsPointerOverGameObject()
    {
        var p = _scene.Pointer;
        return p.present && TopHit(p.position) is not null;
    }

    /// <summary>Casts a pointer event at a position against every raycast target, top first.</summary>
    public List<Graphic> RaycastAll(Vector2 position)
    {
        var results = new List<Graphic>();
        RaycastAll(position, results);
        return results;
    }

    /// <summary>
    /// Casts at a position; a press asks the same question of the same interface several times in a
    /// frame (the press itself, then the game's taps), so the last cast is kept until the frame, the
    /// position or the interface changes.
    /// </summary>
    public void RaycastAll(Vector2 position, List<Graphic> results)
    {
        var key = (_scene.FrameCount, _scene.HierarchyVersion, position);
        if (key != _castKey)
        {
            Cast(position, _hits);
            _castKey = key;
        }
        if (!ReferenceEquals(results, _hits))
        {
            results.Clear();
            results.AddRange(_hits);
        }
    }

    /// <summary>Walks of the interface tree so far (a press should cost one).</summary>
    internal long Casts { get; private set; }

    private void Cast(Vector2 position, List<Graphic> results)
    {
        Casts++;
        results.Clear();
        CollectShownCanvases();
        foreach (var canvas in _canvases)
        {
            CollectHits(canvas.gameObject, canvas, position, results);
        }
    }

    internal void Reset()
    {
        _pressed = null;
        _hovered = null;
        _worldPressed = null;
        _shown.Clear();
        _areas.Clear();
        _canvasesDirty = true;
        _castKey = (-1, -1, default);
    }

    internal void Process()
    {
        var pointer = _scene.Pointer;
        pointer.BeginFrame();
        // Cast even when the pointer is outside: the game's own test of the interface asks at its last position.
        var cast = TopHit(pointer.position);
        var top = pointer.present ? cast : null;
        var handler = top is null ? null : HandlerOf(top);
        if (pointer.wentDown && handler?.gameObject.GetComponentInParent<Canvas>() is { IsArriving: true })
        {
            handler = null;
        }
        SetHovered(pointer.held ? (_pressed == handler ? handler : null) : handler);
        PointerOverPressable = pointer.present && (top is null
            ? WorldHitUnder(pointer.position) is not null
            : handler is { interactable: true });

        if (pointer.wentDown)
        {
            PressStartedOnInterface = top is not null;
            _pressed = handler;
            if (handler is not null)
            {
                handler.IsPressed = true;
                handler.PressedAt = _scene.Time;
                if (handler.interactable)
                {
                    handler.OnPointerDown(pointer.position);
                }
            }
            _worldPressed = WorldHitUnder(pointer.position);
        }
        else if (pointer.held && _pressed is { interactable: true })
        {
            _pressed.OnDrag(pointer.position);
        }

        if (pointer.wentUp)
        {
            var pressed = _pressed;
            _pressed = null;
            if (pressed is not null)
            {
                pressed.IsPressed = false;
                if (pressed == handler && pressed.interactable && pressed.isActiveAndEnabled)
                {
                    pressed.OnClick();
                }
            }
            var world = _worldPressed;
            _worldPressed = null;
            if (world is not null && world == WorldHitUnder(pointer.position))
            {
                foreach (var b in world.gameObject.Components)
                {
                    if (b.isActiveAndEnabled)
                    {
                        b.OnPointerUpAsButton();
                    }
                }
            }
        }
    }

    /// <summary>
    /// Esc presses the close button of the top window that has one, as a click would. A window over
    /// the screen (one that dims what lies behind) without a close that works keeps it: Esc would
    /// otherwise close a window beneath it, out of the player's sight.
    /// </summary>
    internal void ProcessEscape(Keyboard keyboard)
    {
        if (!keyboard.WasPressed(Key.Escape))
        {
            return;
        }
        CollectShownCanvases();
        foreach (var canvas in _canvases)
        {
            if (canvas.closeButton is { interactable: true, isActiveAndEnabled: true } close)
            {
                close.OnClick();
                return;
            }
            if (canvas.dimBehind)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Enter presses the main button of the top window over the screen, as a click would; a window
    /// over the screen without one keeps it, as Esc does.
    /// </summary>
    internal void ProcessEnter(Keyboard keyboard)
    {
        if (!keyboard.WasPressed(Key.Enter))
        {
            return;
        }
        CollectShownCanvases();
        foreach (var canvas in _canvases)
        {
            if (canvas.mainButton is { interactable: true, isActiveAndEnabled: true } main && !canvas.IsArriving)
            {
                main.OnClick();
                return;
            }
            if (canvas.dimBehind || canvas.mainButton is not null)
            {
                return;
            }
        }
    }

    /// <summary>
    /// A key standing for a click on <paramref name="control"/>: presses it, with its press look, only
    /// where a click at its centre would reach it (shown, interactable, no window or cover over it).
    /// Whether it was pressed.
    /// </summary>
    public bool PressByKey(Selectable control)
    {
        if (!control.isActiveAndEnabled || !control.interactable)
        {
            return false;
        }
        var hit = TopHit(control.gameObject.CanvasRect.Center);
        if (hit is null || HandlerOf(hit) != control || control.gameObject.GetComponentInParent<Canvas>() is { IsArriving: true })
        {
            return false;
        }
        control.PressedAt = _scene.Time;
        control.OnClick();
        return true;
    }

    private void SetHovered(Selectable? s)
    {
        if (_hovered == s)
        {
            return;
        }
        if (_hovered is not null)
        {
            _hovered.IsHovered = false;
        }
        _hovered = s;
        if (s is not null)
        {
            s.IsHovered = true;
        }
    }

    private Graphic? TopHit(Vector2 position)
    {
        RaycastAll(position, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    private static Selectable? HandlerOf(Graphic hit) => hit.gameObject.GetComponentInParent<Selectable>();

    private WorldHitArea? WorldHitUnder(Vector2 position)
    {
        var camera = _scene.FindFirstActive<Camera>();
        if (camera is null)
        {
            return null;
        }
        var ground = camera.ScreenToGround(position);
        WorldHitArea? best = null;
        foreach (var area in _areas)
        {
            // The nearest area (smallest z) is drawn on top.
            if (area.Contains(ground) &&
                (best is null || area.gameObject.position.Z < best.gameObject.position.Z))
            {
                best = area;
            }
        }
        return best;
    }

    internal void Register(Canvas canvas)
    {
        _shown.Add(canvas);
        _canvasesDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        _shown.Remove(canvas);
        _canvasesDirty = true;
    }

    internal void Register(WorldHitArea area) => _areas.Add(area);

    internal void Unregister(WorldHitArea area) => _areas.Remove(area);

    private void CollectShownCanvases()
    {
        if (!_canvasesDirty && SortingOrdersKept())
        {
            return;
        }
        _canvasesDirty = false;
        // Top first: higher sorting order, and among equals the one shown later.
        _canvases.Clear();
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var c = _shown[i];
            var at = _canvases.Count;
            while (at > 0 && _canvases[at - 1].sortingOrder < c.sortingOrder)
            {
                at--;
            }
            _canvases.Insert(at, c);
        }
        _sortedOrders.Clear();
        foreach (var c in _canvases)
        {
            _sortedOrders.Add(c.sortingOrder);
        }
    }

    /// <summary>Whether no shown window's sorting order was changed since the windows were sorted.</summary>
    private bool SortingOrdersKept()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].sortingOrder != _sortedOrders[i])
            {
                return false;
            }
        }
        return true;
    }

    private static void CollectHits(SceneObject obj, Canvas canvas, Vector2 position, List<Graphic> results)
    {
        if (!obj.activeInHierarchy)
        {
            return;
        }
        var own = obj.GetComponent<Canvas>();
        if (own is not null && own != canvas)
        {
            return; // a nested window answers for itself
        }
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            CollectHits(obj.Children[i], canvas, position, results);
        }
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { raycastTarget: true } g && g.isActiveAndEnabled &&
                obj.CanvasRect.Contains(position))
            {
                results.Add(g);
                break;
            }
        }
    }
}
