using System.Runtime.CompilerServices;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Raylib;
using Quorbelline.Engine.Ui;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

/// <summary>The backend's art textures, driven without a window: no picture here ever reaches the GPU.</summary>
[Collection(MeasuredAlone.Name)]
public sealed class SpriteTexturesTests
{
    private static readonly string[] layers = [Path.Combine(RepoPaths.Assets, "Art", "GUI", "coins.svg")];

    /// <summary>
    /// Four bytes a pixel with alpha last, so alphas sit at indexes 4n + 3: 3 for the first of the
    /// 100 pixels, 399 for the last. Index 200 is the first colour byte of pixel 50 and may drop
    /// without changing the answer.
    /// </summary>
    [Theory]
    [InlineData(-1, true)] // every alpha 255
    [InlineData(3, false)] // the first pixel's alpha
    [InlineData(4 * 99 + 3, false)] // the last pixel's alpha
    [InlineData(4 * 50, true)] // a colour byte, not an alpha
    public void A_picture_counts_as_opaque_only_when_every_pixel_s_alpha_is_full(int loweredByte, bool opaque)
    {
        var pixels = Enumerable.Repeat((byte)255, 4 * 100).ToArray();
        if (loweredByte >= 0)
        {
            pixels[loweredByte] = 254;
        }

        Assert.Equal(opaque, SpriteTextures.IsOpaque(pixels));
    }

    [Fact]
    public void Start_up_removes_the_temporary_files_a_killed_run_left_in_the_art_cache_but_not_a_running_one_s()
    {
        var cache = Directory.CreateTempSubdirectory("quorbelline-cache-").FullName;
        var art = Directory.CreateDirectory(Path.Combine(cache, "art")).FullName;
        var left = Path.Combine(art, "abc-64x64.png.4242.7.tmp");
        var writing = Path.Combine(art, "abc-64x64.png.4343.7.tmp");
        var cached = Path.Combine(art, "abc-64x64.png");
        foreach (var file in (string[])[left, writing, cached])
        {
            File.WriteAllBytes(file, [1]);
        }
        // Of the two .tmp files this one is made five minutes old while the other keeps its fresh
        // time. The finished picture is aged as well, to show that age alone does not get a file
        // removed.
        File.SetLastWriteTimeUtc(left, TimeProvider.System.GetUtcNow().UtcDateTime.AddMinutes(-5));
        File.SetLastWriteTimeUtc(cached, TimeProvider.System.GetUtcNow().UtcDateTime.AddMinutes(-5));

        using (new SpriteTextures(cache, new RecordingLog().Log, (_, _, _) => []))
        {
            // Pruning runs beside the start-up.
            for (var waited = 0; File.Exists(left) && waited < 100; waited++)
            {
                // At most 100 waits of 50 ms, about five seconds; if they run out, the comparison
                // of the folder below is what fails.
                Thread.Sleep(50);
            }
        }
        Assert.Equal(["abc-64x64.png", "abc-64x64.png.4343.7.tmp"],
            Directory.GetFiles(art).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Directory.Delete(cache, recursive: true);
    }

    [Fact]
    public void A_worker_failing_outside_the_rasteriser_s_own_errors_still_reports_and_the_art_shows_as_broken()
    {
        var log = new RecordingLog();
        using var textures = new SpriteTextures(null, log.Log, (_, _, _) => throw new OutOfMemoryException("too big"));
        var sprite = new Sprite("coins", layers, 64, 64);

        // Null with failed false means still pending; the same null with failed true, after
        // settling, means broken.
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

        // The sprites were made in a frame that has returned, so nothing on this stack holds them.
        // The second collection takes what became unreachable once finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, textures.TrackedSprites);
        // A new object with the same values gets the remembered failure at once, and nothing
        // pending shows that no second attempt was queued.
        Assert.Null(textures.Get(new Sprite("coins", layers, 64, 64), 512, 512, out var failed));
        Assert.True(failed);
        Assert.Equal(0, textures.PendingCount);
    }

    [Fact]
    public void While_a_new_sprite_is_rasterised_what_the_image_showed_before_stays_until_the_new_one_arrives()
    {
        // The name given here finishes without a call to Open; pout and shy stay pending until
        // Open lets them through.
        using var art = new GatedArt("talk");
        using var textures = art.Textures();
        var image = new object();
        var talk = GatedArt.Picture("talk");
        var pout = GatedArt.Picture("pout");
        var shy = GatedArt.Picture("shy");

        Assert.Null(art.Shown(textures, image, talk)); // nothing was shown here: nothing stands in
        WaitUntilSettled(textures);
        Assert.Equal("talk", art.Shown(textures, image, talk));

        for (var frame = 0; frame < 5; frame++)
        {
            Assert.Equal("talk", art.Shown(textures, image, pout));
            textures.Update(frame);
        }
        // Another change before the pout arrived: still the last picture that was really shown.
        Assert.Equal("talk", art.Shown(textures, image, shy));
        Assert.Null(art.Shown(textures, new object(), shy)); // a fresh image has nothing to keep

        art.Open("pout");
        // One left means pout was taken in and shy, still held back, is the one pending.
        WaitUntilPending(textures, 1);
        Assert.Equal("pout", art.Shown(textures, image, pout));
        Assert.Equal("pout", art.Shown(textures, image, shy));
        art.Open("shy");
        WaitUntilSettled(textures);
        Assert.Equal("shy", art.Shown(textures, image, shy));
        Assert.Equal("talk", art.Shown(textures, image, talk)); // made once, back at once
    }

    [Fact]
    public void A_new_sprite_whose_art_is_broken_shows_as_broken_and_not_as_the_old_picture()
    {
        using var art = new GatedArt("talk", "broken");
        using var textures = art.Textures();
        var image = new object();
        art.Shown(textures, image, GatedArt.Picture("talk"));
        art.Shown(textures, image, GatedArt.Picture("broken"));
        WaitUntilSettled(textures);

        Assert.Null(textures.GetFor(image, GatedArt.Picture("broken"), 512, 512, out _, out var failed));
        Assert.True(failed);
    }

    [Fact]
    public void What_rasterising_keeps_is_let_go_once_when_the_last_picture_in_flight_is_ready()
    {
        using var art = new GatedArt("talk");
        using var textures = art.Textures();
        art.Shown(textures, new object(), GatedArt.Picture("talk"));
        art.Shown(textures, new object(), GatedArt.Picture("pout"));

        WaitUntilPending(textures, 1);
        Assert.Equal(0, art.Forgotten); // the pout is still drawn from what was parsed
        Assert.False(textures.RasterisingEnded);

        art.Open("pout");
        WaitUntilSettled(textures);
        Assert.Equal(1, art.Forgotten);
        Assert.True(textures.RasterisingEnded);

        // The flag lasts until the next Update, while the count of forgettings stays at one.
        textures.Update(100);
        Assert.False(textures.RasterisingEnded);
        Assert.Equal(1, art.Forgotten);
    }

    /// <summary>
    /// The ratio of shown to wanted decides the shape. At 2 / 1 the width stays 100 and the height
    /// halves to 50, leaving (100 - 50) / 2 = 25 above; 0.5 / 1 and 1 / 2 both give a box 50 wide,
    /// set in by 25.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 100f, 100f)]
    [InlineData(2f, 1f, 0f, 25f, 100f, 50f)]
    [InlineData(0.5f, 1f, 25f, 0f, 50f, 100f)]
    [InlineData(1f, 2f, 25f, 0f, 50f, 100f)]
    public void A_stand_in_of_another_shape_keeps_its_own_shape_about_the_centre(
        float shown, float wanted, float x, float y, float width, float height)
    {
        Assert.Equal(new Rect(x, y, width, height), RaylibRenderer.StandIn(new Rect(0, 0, 100, 100), shown, wanted));
    }

    // Its own frame, so no local of the test keeps the sprites alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskForEarlierScenesSprites(SpriteTextures textures, int count)
    {
        for (var i = 0; i < count; i++)
        {
            textures.Get(new Sprite("coins", layers, 64, 64), 512, 512, out _);
        }
        // The sprites have equal values but are separate objects, so a count of 50 shows that
        // tracking goes by object.
        Assert.Equal(count, textures.TrackedSprites);
    }

    /// <summary>Takes in what the workers finished until nothing is pending (failures need no window).</summary>
    private static void WaitUntilSettled(SpriteTextures textures) => WaitUntilPending(textures, 0);

    /// <summary>
    /// PendingCount falls as Update takes in finished work, so a loop that merely slept would not
    /// end. The time passed in grows by a thousandth a round, and a worker that hangs fails the
    /// test after 30 seconds instead of blocking the run.
    /// </summary>
    private static void WaitUntilPending(SpriteTextures textures, int left)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var now = 0.0;
        while (textures.PendingCount > left)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "the workers never reported");
            Thread.Sleep(5);
            textures.Update(now += 0.001);
        }
    }
}
