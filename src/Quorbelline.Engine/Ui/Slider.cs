/*
 * Keeps a clamped value and mirrors it in a fill image and a handle. Pointer presses and drags go
 * through SetFromPointer, which maps the position to a value and raises onValueChanged; assigning
 * value from code updates the visuals alone.
 */
using System.Numerics;

namespace Quorbelline.Engine.Ui;

/// <summary>A horizontal slider; its fill and handle follow the value.</summary>
public sealed class Slider : Selectable
{
    private float _value;

    public float minValue;

    public float maxValue = 1f;

    public Image? fillImage;

    public SceneObject? handle;

    public UiEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => _value;
        set
        {
            // Math.Max keeps the upper bound from falling below the lower, which would make Clamp
            // throw.
            _value = Math.Clamp(value, minValue, Math.Max(minValue, maxValue));
            UpdateVisuals();
        }
    }

    public float normalizedValue =>
        maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0f;

    internal override void OnPointerDown(Vector2 position) => SetFromPointer(position);

    internal override void OnDrag(Vector2 position) => SetFromPointer(position);

    internal override void OnClick() { }

    protected internal override void Awake() => UpdateVisuals();

    private void SetFromPointer(Vector2 position)
    {
        if (!interactable)
        {
            return;
        }
        var r = gameObject.CanvasRect;
        var t = r.Width > 0 ? Math.Clamp((position.X - r.X) / r.Width, 0f, 1f) : 0f;
        var before = _value;
        value = minValue + (t * (maxValue - minValue));
        // Compared after clamping, so a drag held past either end fires no repeated events.
        if (_value != before)
        {
            onValueChanged.Invoke(_value);
        }
    }

    private void UpdateVisuals()
    {
        if (fillImage is not null)
        {
            fillImage.fillAmount = normalizedValue;
        }
        if (handle is not null && gameObject is not null)
        {
            var r = gameObject.rect;
            var h = handle.rect;
            // Centres the handle on the value: halfway along a 200 wide track, a 40 wide handle
            // gets X = 80.
            handle.rect = h with { X = (normalizedValue * r.Width) - (h.Width / 2f) };
        }
    }
}
