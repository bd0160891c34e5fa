using BenchmarkDotNet.Attributes;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.Economy;
using Quorbelline.Game.State;

namespace Quorbelline.Bench.Economy;

/// <summary>
/// The start-up credit of an absence with all twelve buildings built and the first girls open: a
/// minute and a year must cost the same.
/// </summary>
[MemoryDiagnoser]
public class OfflineCreditBench
{
    private BenchGame _game = null!;

    [Params(60, 365 * 24 * 3600)]
    public double AbsenceSeconds { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new BenchGame();
        foreach (var building in ProductionWindow.instance.productionList)
        {
            building.productionLvl = 25;
            building.CalculateTimer();
            building.CalculateIncome();
        }
        foreach (var girl in PlayerStats.instance.girlStats.Take(3))
        {
            girl.girlsLvL = 2;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void CreditTheAbsence()
    {
        var now = _game.Host.Scene.Services.Clock.GetLocalNow().DateTime;
        PlayerStats.instance.TimeLastSession = now.AddSeconds(-AbsenceSeconds);
        AdsBoostWindow.instance.timeBoost = 0;
        IdleWindow.instance.StartSkipTime();
    }
}
