/*
 * Measures how often the game writes its save to disk while a training button is held, and how
 * long each frame's logic takes. It starts the scene from a prepared save, opens the training
 * window, presses the button and steps frames in real time for the set duration, then prints rates
 * and frame times.
 */
using System.Diagnostics;
using Quorbelline.Engine.Hosting;
using Quorbelline.Game.Boosts;
using Quorbelline.Game.State;
using Quorbelline.Game.Ui;

namespace Quorbelline.Bench.Economy;

/// <summary>
/// The real scene at 60 frames a second of wall-clock time with a training button held down: every
/// level bought asks for a save, and the durable writes made meanwhile are counted.
/// </summary>
public static class HeldTrainingWrites
{
    private const double Seconds = 10;

    public static void Run()
    {
        // The tutorial is off and the coins are plentiful, so training can be bought from the
        // start.
        var player = NewGameSave.Create(NewGameSave.GirlCount, "EN",
            SessionStamp.Text(TimeProvider.System.GetLocalNow().DateTime));
        (player.isTutor, player.numTutState, player.coins) = (false, 16, 1e15);
        Array.Fill(player.isComics, false);
        using var game = new BenchGame(SaveFile.Write(player));
        UIManager.instance.OpenMainWindow("HeroPumping");
        game.Host.Step();
        var save = PlayerSave.instance;
        var button = HeroPumpingWindow.instance.buttonLvlUp[0];
        // Both baselines are read after the setup frames, so writes made while loading are not
        // counted.
        var writesBefore = save.writes;
        var levelsBefore = PlayerStats.instance.strength;
        var frame = TimeSpan.FromSeconds(HeadlessHost.DefaultFrame);
        var frameTimes = new List<double>();
        // The pointer stays down until PointerUp after the loop, so every measured frame sees a
        // held button.
        game.Host.PointerDown(button.CanvasRect.Center);
        var clock = Stopwatch.StartNew();
        for (var n = 1; clock.Elapsed.TotalSeconds < Seconds; n++)
        {
            var start = clock.Elapsed;
            game.Host.Step();
            frameTimes.Add((clock.Elapsed - start).TotalMilliseconds);
            // Each deadline counts from the start of the clock, so oversleeping in one frame does
            // not add up; a late frame skips the sleep.
            var next = frame * n - clock.Elapsed;
            if (next > TimeSpan.Zero)
            {
                Thread.Sleep(next);
            }
        }
        game.Host.PointerUp();
        var seconds = clock.Elapsed.TotalSeconds;
        // The percentile and the worst frame are read by position: with 550 frames, p99 is index
        // 544.
        frameTimes.Sort();
        Console.WriteLine($"Held training for {seconds:F1} s: {(PlayerStats.instance.strength - levelsBefore) / seconds:F1} levels " +
            $"(save requests) a second, {(save.writes - writesBefore) / seconds:F1} durable writes a second.");
        Console.WriteLine($"Frame logic: mean {frameTimes.Average():F3} ms, p99 {frameTimes[(int)(frameTimes.Count * 0.99)]:F3} ms, " +
            $"worst {frameTimes[^1]:F3} ms.");
    }
}
