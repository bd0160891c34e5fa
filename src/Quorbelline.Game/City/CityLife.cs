using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Input;
using Quorbelline.Engine.Rendering;
using Quorbelline.Game.Economy;
using Quorbelline.Game.Scene;

namespace Quorbelline.Game.City;

/// <summary>
/// The city's life: passers-by and cars that come as the business grows, moved a step a few times a
/// second (each step repaints only the small parts they cross), and decorations shown once the city
/// has earned them, the fountain's water among them.
/// </summary>
public sealed class CityLife : Behaviour
{
    /// <summary>A step every third tick of the city's beat: a stroll, not an animation the window draws every frame.</summary>
    public const int TicksPerStep = 3;

    public const float StepSeconds = (float)TicksPerStep / CityClock.TicksPerSecond;

    private readonly int[] _levels = new int[ProductionRecords.BuildingCount];
    private long _step = -1;
    private int _score = -1;
    private int _fountainFrame;

    public IReadOnlyList<OpenBuildingInformation> Tiles { get; set; } = [];

    public IReadOnlyList<CityMover> Walkers { get; set; } = [];

    public IReadOnlyList<CityMover> Cars { get; set; } = [];

    /// <summary>Each decoration with the city's score from which it is shown.</summary>
    public IReadOnlyList<(SceneObject Decoration, int FromScore)> Decorations { get; set; } = [];

    public WorldSprite? Fountain { get; set; }

    public IReadOnlyList<Sprite?> FountainFrames { get; set; } = [];

    /// <summary>The score the city shows now; -1 before its first step.</summary>
    public int Score => _score;

    // Shown again (back from another screen, or a scene just built): the city is judged at once.
    protected override void OnEnable() => _score = -1;

    protected override void Update(float dt)
    {
        if (_score < 0)
        {
            Grow();
        }
        // On the bars' ticks, so that a step is drawn in the frame that fills them; back from a long
        // pause, one step, not a burst of them.
        var step = CityClock.Tick(Scene) / TicksPerStep;
        if (step == _step)
        {
            return;
        }
        _step = step;
        Grow();
        Move(Walkers, StepSeconds);
        Move(Cars, StepSeconds);
        if (Fountain is { } fountain && fountain.gameObject.activeSelf && FountainFrames.Count > 0)
        {
            _fountainFrame = (_fountainFrame + 1) % FountainFrames.Count;
            fountain.sprite = FountainFrames[_fountainFrame];
        }
    }

    private static void Move(IReadOnlyList<CityMover> movers, float seconds)
    {
        // Indexed, not enumerated: an interface's enumerator is an allocation every step.
        for (var i = 0; i < movers.Count; i++)
        {
            if (movers[i].Body.activeSelf)
            {
                movers[i].Step(seconds);
            }
        }
    }

    /// <summary>Shows as many movers and decorations as the business has earned.</summary>
    private void Grow()
    {
        for (var i = 0; i < _levels.Length; i++)
        {
            _levels[i] = i < Tiles.Count ? Tiles[i].thisProd?.productionLvl ?? 0 : 0;
        }
        var score = CityGrowth.Score(_levels);
        if (score == _score)
        {
            return;
        }
        _score = score;
        Show(Walkers, CityGrowth.Walkers(score));
        Show(Cars, CityGrowth.Cars(score));
        for (var i = 0; i < Decorations.Count; i++)
        {
            Decorations[i].Decoration.SetActive(score >= Decorations[i].FromScore);
        }
    }

    private static void Show(IReadOnlyList<CityMover> movers, int count)
    {
        for (var i = 0; i < movers.Count; i++)
        {
            movers[i].Body.SetActive(i < count);
        }
    }
}
