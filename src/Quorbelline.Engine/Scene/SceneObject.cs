using System.Numerics;
using Quorbelline.Engine.Ui;

namespace Quorbelline.Engine;

/// <summary>
/// A node of the scene. Inactive, it stops all work of everything under it (a panel).
/// Interface objects have a rectangle in the virtual canvas relative to their parent;
/// world objects (the city) have a world position.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _components = [];
    private bool _activeSelf = true;
    private Anchor? _anchor;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        this.name = name;
        Parent = parent;
    }

    public string name { get; set; }

    public Scene Scene { get; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlyView<SceneObject> Children => new(_children);

    public ReadOnlyView<Behaviour> Components => new(_components);

    /// <summary>The rectangle relative to the parent's top-left corner, in canvas units.</summary>
    public Rect rect { get; set; }

    /// <summary>
    /// How the rectangle follows a canvas wider than the portrait one (see <see cref="Ui.Anchor"/>);
    /// unset, a window spans it, its full-width layers too, and its other contents keep to the centre.
    /// </summary>
    public Anchor? anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            Scene.ArrangementChanged();
        }
    }

    /// <summary>The anchor set, or <paramref name="fallback"/> kept as its own.</summary>
    internal Anchor ResolveAnchor(Anchor fallback) => _anchor ??= fallback;

    /// <summary>The parent's growth the rectangle is arranged for.</summary>
    internal float ArrangedFor { get; set; }

    /// <summary>How much wider than laid out the arrangement made the rectangle.</summary>
    internal float Growth { get; set; }

    /// <summary>A visual displacement (press feedback, tweens); not part of the layout.</summary>
    public Vector2 offset { get; set; }

    /// <summary>A visual scale about the rectangle's centre (tweens, overlay pop-in).</summary>
    public float scale { get; set; } = 1f;

    /// <summary>The world position, for objects of the city.</summary>
    public Vector3 position { get; set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeSelf && (Parent is null || Parent.activeInHierarchy);

    public bool IsDestroyed { get; internal set; }

    /// <summary>The rectangle in canvas coordinates, without visual offsets.</summary>
    public Rect CanvasRect
    {
        get
        {
            var r = rect;
            for (var p = Parent; p is not null; p = p.Parent)
            {
                r = r.Translate(p.rect.X, p.rect.Y);
            }
            return r;
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        _activeSelf = value;
        Scene.RefreshSubtree(this);
    }

    public SceneObject CreateChild(string childName, Rect childRect = default)
    {
        var child = Scene.CreateObject(childName, this);
        child.rect = childRect;
        return child;
    }

    public T AddComponent<T>() where T : Behaviour, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    public void AttachComponent(Behaviour component)
    {
        component.gameObject = this;
        _components.Add(component);
        Scene.Register(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>Every component of a type in this object and below, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public SceneObject? FindChild(string childName)
    {
        foreach (var c in _children)
        {
            if (c.name == childName)
            {
                return c;
            }
        }
        return null;
    }

    internal void AddChildInternal(SceneObject child) => _children.Add(child);

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                found.Add(t);
            }
        }
        foreach (var child in _children)
        {
            child.CollectComponents(found, includeInactive);
        }
    }

    public override string ToString() => name;
}
