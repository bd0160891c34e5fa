using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Ui;

/// <summary>
/// A small mark in the top bar that fades in and out for a moment after the save file is written,
/// over the word "Saved", so the player knows what the tick means.
/// </summary>
public sealed class AutosaveMark : Behaviour
{
    public const float ShowSeconds = 1.2f;

    /// <summary>Of <see cref="ShowSeconds"/>, spent fading in and again fading out.</summary>
    public const float FadeSeconds = 0.25f;

    // Quiet: never fully opaque.
    private const float MarkAlpha = 0.7f;

    public Image mark = null!;

    /// <summary>The word under the tick, fading with it.</summary>
    public Label caption = null!;

    public Color captionColour;

    private int _seenWrites;
    private float _age = ShowSeconds;

    protected override void Start()
    {
        _seenWrites = PlayerSave.instance.writes;
        mark.gameObject.SetActive(false);
    }

    protected override void Update(float dt)
    {
        var writes = PlayerSave.instance.writes;
        if (writes != _seenWrites)
        {
            _seenWrites = writes;
            _age = 0f;
            mark.gameObject.SetActive(true);
        }
        if (_age >= ShowSeconds)
        {
            return;
        }
        _age += dt;
        if (_age >= ShowSeconds)
        {
            mark.gameObject.SetActive(false);
            return;
        }
        var fade = Math.Min(_age, ShowSeconds - _age) / FadeSeconds;
        var alpha = Math.Clamp(fade, 0f, 1f) * MarkAlpha;
        mark.color = Color.White.WithAlpha(alpha);
        caption.color = captionColour.WithAlpha(alpha / MarkAlpha);
    }
}
