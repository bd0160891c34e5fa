/*
 * Checks what survives when a behaviour throws during play, at start-up or while quitting. Faulty
 * and Starter are behaviours that throw on demand; the tests put one into a scene, step frames
 * until the fault, and look at the save file, the log and the scene. A fault in play or on
 * quitting leaves Step or Quit as an exception, which the test passes to FaultBarrier.Contain. A
 * fault at start-up is first offered to the scene's StartupFaultHandler, which may have the scene
 * loaded again.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Hosting;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class FaultBarrierTests
{
    [Fact]
    public void A_behaviour_that_throws_mid_game_ends_it_with_its_stack_logged_and_the_last_progress_saved()
    {
        Faulty? faulty = null;
        using var game = GameHarness.NewGame(beforeFirstFrame: s => faulty = s.CreateObject("Faulty").AddComponent<Faulty>());
        game.Advance(2);
        // Set in memory just before the failing frame, so the file can only hold 31337 if the
        // progress was saved after this point.
        PlayerStats.instance.coins = 31337;
        faulty!.ThrowOnUpdate = true;

        var fault = Assert.Throws<InvalidOperationException>(() => game.Step());
        var saved = FaultBarrier.Contain(game.Scene, fault, game.Services.Log);

        Assert.True(saved);
        Assert.True(game.Scene.HasQuit);
        Assert.Equal(31337, game.ReadSave().coins);
        Assert.Contains(game.Logged, l => l.Level == LogLevel.Error &&
            l.Message.Contains("broken on purpose") && l.Message.Contains(nameof(Faulty.Update)));
    }

    [Theory]
    [InlineData(true, 555)]
    [InlineData(false, 25000)]
    public void A_fault_during_start_up_starts_again_from_the_backup_then_a_new_game_keeping_the_file(bool backup,
        double coins)
    {
        // Each source of coins has its own amount: 777 in the save, 555 in the backup, 25000 in a
        // new game. The balance therefore tells which one the second start used.
        const string Save = """{"coins":777.0,"isTutor":false,"numTutState":16}""";
        var folder = GameHarness.NewFolder();
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), Save);
        if (backup)
        {
            File.WriteAllText(Path.Combine(folder, SaveFile.FileName + ".bak"), """{"coins":555.0}""");
        }
        // The first frame is held back so that Faulty is in the scene before start-up runs.
        using var game = GameHarness.InFolder(folder, runFirstFrame: false);
        game.Scene.CreateObject("Faulty").AddComponent<Faulty>().ThrowOnStart = true;

        // Made after the layout, it starts after the start-up sequence has read the save; the start again,
        // the frame after, has none.
        game.Step(2);
        Assert.Equal(coins, PlayerStats.instance.coins);
        Assert.Equal(coins, game.ReadSave().coins);
        // The save is set aside under a new name with its text unchanged, even though the game
        // went on without it.
        Assert.Contains(Directory.GetFiles(folder, SaveFile.FileName + ".broken-*"), f => File.ReadAllText(f) == Save);
        Assert.Contains(game.Logged, l => l.Level == LogLevel.Error && l.Message.Contains("broken on purpose"));
    }

    [Fact]
    public void A_start_up_that_keeps_failing_is_loaded_again_while_its_handler_takes_the_fault_then_the_fault_goes_on()
    {
        var faults = new List<int>();
        // The handler is installed inside Start, which runs again on every load, so each attempt
        // has one before it throws.
        using var test = new TestScene(scene => scene.CreateObject("Starter").AddComponent<Starter>().Run = () =>
        {
            scene.StartupFaultHandler = _ =>
            {
                faults.Add(scene.FailedStarts);
                // FailedStarts is 0, 1 and then 2 at the three faults. The first two are taken and
                // the scene is loaded again; the third is refused and leaves Step as an exception.
                return scene.FailedStarts < 2;
            };
            throw new InvalidOperationException("Start broken on purpose.");
        });

        test.Host.Step(2);
        Assert.Throws<InvalidOperationException>(() => test.Host.Step(1));
        Assert.Equal([0, 1, 2], faults);
        Assert.False(test.Scene.StartupDone);
    }

    [Fact]
    public void A_behaviour_failing_on_the_quit_path_stops_neither_the_quit_save_nor_the_destruction()
    {
        Faulty? faulty = null;
        using var game = GameHarness.NewGame(beforeFirstFrame: s => faulty = s.CreateObject("Faulty").AddComponent<Faulty>());
        PlayerStats.instance.coins = 4242;
        faulty!.ThrowOnQuit = true;

        // The exception comes out of Quit only after the rest of the quitting is done, as the
        // saved coins and the destroyed behaviour show.
        var fault = Assert.Throws<InvalidOperationException>(game.Quit);
        var saved = FaultBarrier.Contain(game.Scene, fault, game.Services.Log);

        // False means that Contain itself saved nothing; the 4242 coins checked below were already
        // in the file from the quit.
        Assert.False(saved);
        Assert.Equal(1, faulty.Quits);
        Assert.True(faulty.IsDestroyed);
        Assert.Equal(4242, game.ReadSave().coins);
    }

    private sealed class Faulty : Behaviour
    {
        public bool ThrowOnStart { get; set; }

        public bool ThrowOnUpdate { get; set; }

        public bool ThrowOnQuit { get; set; }

        public int Quits { get; private set; }

        protected internal override void Start()
        {
            if (ThrowOnStart)
            {
                throw new InvalidOperationException("Start broken on purpose.");
            }
        }

        protected internal override void Update(float dt)
        {
            if (ThrowOnUpdate)
            {
                throw new InvalidOperationException("Update broken on purpose.");
            }
        }

        protected internal override void OnApplicationQuit()
        {
            // Counted before the throw, so a second quit call to this behaviour would be noticed
            // even though each one fails.
            Quits++;
            if (ThrowOnQuit)
            {
                throw new InvalidOperationException("Quit broken on purpose.");
            }
        }
    }

    private sealed class Starter : Behaviour
    {
        /// <summary>
        /// Does nothing by default. The test assigns it after AddComponent has returned, so Start
        /// must not run before then.
        /// </summary>
        public Action Run { get; set; } = () => { };

        protected internal override void Start() => Run();
    }
}
