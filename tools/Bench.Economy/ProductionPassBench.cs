using BenchmarkDotNet.Attributes;
using Quorbelline.Engine.Hosting;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.Bench.Economy;

/// <summary>
/// The per-frame production pass with all twelve buildings built, over 60 frames of 1/60 s (one
/// second of play, with the payments that fall in it), and a whole frame of the game's logic.
/// </summary>
[MemoryDiagnoser]
public class ProductionPassBench
{
    private const int Frames = 60;
    private BenchGame _game = null!;
    private List<Production> _buildings = [];

    [GlobalSetup]
    public void Setup()
    {
        _game = new BenchGame();
        AdsBoostWindow.instance.isBoost = false;
        PlayerStats.instance.intelligence = 0;
        _buildings = ProductionWindow.instance.productionList;
        foreach (var building in _buildings)
        {
            building.productionLvl = 25;
            building.CalculateTimer();
            building.CalculateIncome();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void ProductionPassPerFrame()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            foreach (var building in _buildings)
            {
                if (building.productionLvl != 0)
                {
                    building.UpdateTimer(HeadlessHost.DefaultFrame);
                }
            }
        }
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void WholeFramePerFrame() => _game.Host.Step(Frames);
}
