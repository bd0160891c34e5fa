using System.Runtime.CompilerServices;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Raylib;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

/// <summary>The backend's art textures, driven without a window: no picture here ever reaches the GPU.</summary>
public sealed class SpriteTexturesTests
{
    private static readonly string[] layers = [Path.Combine(RepoPaths.Assets, "Art", "GUI", "coins.svg")];

    [Fact]
    public void A_worker_failing_outside_the_rasteriser_s_own_errors_still_reports_and_the_art_shows_as_broken()
    {
        var log = new RecordingLog();
        using var textures = new SpriteTextures(null, log.Log, (_, _, _) => throw new OutOfMemoryException("too big"));
        var sprite = new Sprite("coins", layers, 64, 64);

        Assert.Null(textures.Get(sprite, 512, 512, out var failed));
        Assert.False(failed);
        Assert.Equal(1, textures.PendingCount);
        WaitUntilSettled(textures);

        Assert.Null(textures.Get(sprite, 512, 512, out failed));
        Assert.True(failed);
        Assert.Contains(log.Lines, l => l.Message.Contains("too big"));
    }

    [Fact]
    public void The_sprites_of_a_scene_that_is_gone_are_let_go_and_the_next_scene_s_equal_sprite_finds_the_same_art()
    {
        using var textures = new SpriteTextures(null, new RecordingLog().Log, (_, _, _) => throw new InvalidDataException("no art here"));
        AskForEarlierScenesSprites(textures, 50);
        WaitUntilSettled(textures);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, textures.TrackedSprites);
        Assert.Null(textures.Get(new Sprite("coins", layers, 64, 64), 512, 512, out var failed));
        Assert.True(failed);
        Assert.Equal(0, textures.PendingCount);
    }

    // Its own frame, so no local of the test keeps the sprites alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskForEarlierScenesSprites(SpriteTextures textures, int count)
    {
        for (var i = 0; i < count; i++)
        {
            textures.Get(new Sprite("coins", layers, 64, 64), 512, 512, out _);
        }
        Assert.Equal(count, textures.TrackedSprites);
    }

    /// <summary>Takes in what the workers finished until nothing is pending (failures need no window).</summary>
    private static void WaitUntilSettled(SpriteTextures textures)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var now = 0.0;
        while (textures.PendingCount > 0)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "the workers never reported");
            Thread.Sleep(5);
            textures.Update(now += 0.001);
        }
    }
}
