using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Ui;

[Collection(MeasuredAlone.Name)]
public sealed class SteadyFrameAllocationTests
{
    // Past the tutorial with three buildings working: the coin counter moves every few frames,
    // the advert boost's countdown once a second; the first girl at level 8, her heart pulsing fastest (at 9, the top, it is hidden).
    private const string Player = """
        {"isTutor":false,"numTutState":16,"productionLvl":[25,10,5,0,0,0,0,0,0,0,0,0],"isComics":[false,true,true,true,true,true,true,true,true,true],
         "girlLvl":[8,0,-1,-1,-1,-1,-1,-1,-1,-1],"maxGirlLvl":[8,0,-1,-1,-1,-1,-1,-1,-1,-1]}
        """;

    private const double Frame = 1d / 60d;

    [Theory]
    [InlineData("City")]
    [InlineData("GirlWindow")]
    public void A_settled_frame_allocates_nothing_even_when_a_text_changes(string screen)
    {
        using var game = GameHarness.FromSave(Player);
        game.Step(5);
        UIManager.instance.IdleWindowActiv(false);
        UIManager.instance.OpenMainWindow(screen);
        var renderer = new SceneRenderer();
        var recorded = new DrawList();
        var measurer = new ApproximateTextMeasurer();
        void RunFrame()
        {
            // As the window runs it: the logic's steps, then the frame recorded for comparison.
            game.Clock.Advance(TimeSpan.FromSeconds(Frame));
            game.Host.Display(Frame);
            recorded.Reset(measurer);
            renderer.Draw(game.Scene, recorded);
        }
        // Long enough that every recurring path (a payment, a second ticking, an autosave) has run once.
        for (var i = 0; i < 1200; i++)
        {
            RunFrame();
        }

        var labels = game.Scene.FindAll<Label>();
        var versions = labels.Select(l => l.Version).ToArray();
        var framesWithNewText = 0;
        const int Frames = 600;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var changed = labels.Where((l, k) => l.Version != versions[k]).Select(l => l.Chars.ToString()).ToList();
            if (allocated != 0)
            {
                Assert.Fail($"Frame {i} on the {screen} allocated {allocated} bytes; new texts: [{string.Join(", ", changed)}].");
            }
            for (var k = 0; k < labels.Count; k++)
            {
                versions[k] = labels[k].Version;
            }
            framesWithNewText += changed.Count > 0 ? 1 : 0;
        }
        // Both kinds of frame were measured: some showed a new figure, most showed nothing new.
        Assert.InRange(framesWithNewText, 10, Frames / 2);
    }
}
