using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class KeptPictureTests
{
    private static readonly ImageDraw panel = new(new Rect(100, 100, 400, 300), null, Color.FromHex("#FFF4F8"), 12f,
        Color.Transparent, 0f, FillMethod.Horizontal, 1f, false, false);

    private static readonly Rect heart = new(120, 600, 40, 40);
    private static readonly Rect overPanel = new(150, 150, 40, 40);

    private const float Width = VirtualCanvas.Width;

    [Fact]
    public void A_change_nothing_later_reaches_is_lifted_out_and_drawn_over_the_kept_picture()
    {
        var kept = new KeptPicture();
        Assert.Equal(DrawChange.Picture, kept.Update(Screen(heartScale: 1f), Width, now: 0));
        Assert.True(kept.StandsFor(2));

        // The first change takes it out of the kept picture where it was; after that it costs the kept picture nothing.
        Assert.Equal(DrawChange.Region, kept.Update(Screen(heartScale: 1.1f), Width, now: 0.05));
        Assert.Equal([heart.Inset(-2f)], kept.Changed.Parts.ToArray());
        Assert.False(kept.StandsFor(2));
        Assert.Equal(DrawChange.None, kept.Update(Screen(heartScale: 1.2f), Width, now: 0.1));
        Assert.True(kept.StandsFor(1) && kept.StandsFor(3));
    }

    [Fact]
    public void A_command_more_moves_the_ones_after_it_and_the_kept_picture_is_painted_anew_not_lifted_apart()
    {
        var kept = new KeptPicture();
        kept.Update(Screen(heartScale: 1f), Width, now: 0);
        var walker = Screen(heartScale: 1f, under: 20f);

        Assert.Equal(DrawChange.Picture, kept.Update(walker, Width, now: 0.05));
        Assert.Equal(walker.Count, kept.Length);
        Assert.All(Enumerable.Range(0, walker.Count), i => Assert.True(kept.StandsFor(i), $"command {i} lifted"));
    }

    [Fact]
    public void A_lifted_command_that_something_later_comes_to_cover_goes_back_into_the_kept_picture()
    {
        var kept = new KeptPicture();
        kept.Update(Screen(heartScale: 1f), Width, now: 0);
        kept.Update(Screen(heartScale: 1.1f), Width, now: 0.05);

        // It moves under the panel drawn after it: drawn over the panel, it would hide what hides it.
        Assert.Equal(DrawChange.Region, kept.Update(Screen(heartScale: 1.1f, heartY: 200f), Width, now: 0.1));
        Assert.True(kept.StandsFor(2));
        Assert.Equal([new Rect(118f, 198f, 48f, 48f)], kept.Changed.Parts.ToArray());
    }

    [Theory]
    [InlineData(40f, 5)] // small: painted again in the kept picture, which still ends after the panel
    [InlineData(1000f, 3)] // most of the screen: the kept picture ends before it, drawn every frame
    public void A_change_under_what_is_drawn_later_is_painted_again_or_ends_the_kept_picture_as_costs_less(float size, int length)
    {
        var kept = new KeptPicture();
        kept.Update(Screen(1f, under: size, underShade: 0), Width, now: 0);

        Assert.Equal(DrawChange.Region, kept.Update(Screen(1f, under: size, underShade: 1), Width, now: 0.05));
        Assert.True(kept.StandsFor(3));
        kept.Update(Screen(1f, under: size, underShade: 2), Width, now: 0.1);

        Assert.Equal(length, kept.Length);
    }

    [Fact]
    public void Over_a_moving_window_the_kept_picture_ends_at_its_dim_until_the_window_holds_still_but_for_a_pulse()
    {
        var kept = new KeptPicture();
        var screen = Screen(1f);
        kept.Update(screen, Width, now: 0);

        Assert.Equal(DrawChange.Picture, kept.Update(Window(1f), Width, now: 0.1));
        Assert.Equal(screen.Count + 1, kept.Length);
        Assert.Equal(DrawChange.None, kept.Update(Window(0.9f), Width, now: 0.2));
        Assert.Equal(DrawChange.None, kept.Update(Window(1f), Width, now: 0.3));
        Assert.Equal(DrawChange.None, kept.Update(Window(1f, badge: 1.1f), Width, now: 0.3 + (KeptPicture.SteadySeconds / 2)));

        Assert.Equal(DrawChange.Picture, kept.Update(Window(1f), Width, now: 0.3 + KeptPicture.SteadySeconds));
        Assert.Equal(screen.Count + 3, kept.Length);
        // Its pulse is lifted out of the kept picture, which holds the window now.
        kept.Update(Window(1f, badge: 1.1f), Width, now: 0.3 + (2 * KeptPicture.SteadySeconds));
        Assert.False(kept.StandsFor(screen.Count + 2));

        // Closed: the screen alone again.
        Assert.Equal(DrawChange.Picture, kept.Update(Screen(1f), Width, now: 2));
        Assert.Equal(screen.Count, kept.Length);
    }

    [Fact]
    public void A_kept_picture_ended_before_a_command_that_kept_changing_takes_it_in_again_once_it_holds_still()
    {
        var kept = new KeptPicture();
        var now = 0d;
        for (byte shade = 0; shade < 3; shade++, now += 0.05)
        {
            kept.Update(Screen(1f, under: 1000f, underShade: shade), Width, now);
        }
        Assert.Equal(3, kept.Length);

        // Changing alone after the kept commands, it does not count as holding still.
        for (byte shade = 3; shade < 12; shade++, now += 0.05)
        {
            kept.Update(Screen(1f, under: 1000f, underShade: shade), Width, now);
        }
        Assert.Equal(3, kept.Length);

        for (var i = 0; now <= 1 + KeptPicture.SteadySeconds; i++, now += 0.05)
        {
            kept.Update(Screen(1f, under: 1000f, underShade: 12), Width, now);
        }
        Assert.Equal(5, kept.Length);
    }

    // The screen dimmed, a window and the window's badge.
    private static DrawList Window(float scale, float badge = 1f)
    {
        var list = Screen(1f);
        list.FillCanvas(Color.FromHex("#2A0F2E").WithAlpha(0.55f));
        list.DrawImage(panel with { Rect = new Rect(200, 500, 600 * scale, 800 * scale) });
        list.DrawImage(panel with { Rect = new Rect(700, 520, 60 * badge, 60 * badge), Color = Color.FromHex("#E8336F") });
        return list;
    }

    // The clear, a backdrop, the heart, a panel; with under, a square of that size drawn before the panel, under it.
    private static DrawList Screen(float heartScale, float heartY = 600f, float under = 0f, byte underShade = 0)
    {
        var list = new DrawList();
        list.Reset(new ApproximateTextMeasurer());
        list.Clear(Color.FromHex("#FFE6F0"));
        list.DrawImage(panel with { Rect = new Rect(0, 0, Width, 1920), Color = Color.FromHex("#BFE8B0") });
        list.DrawImage(panel with { Rect = new Rect(heart.X, heartY, heart.Width * heartScale, heart.Height * heartScale), CornerRadius = 0f });
        if (under > 0)
        {
            list.DrawImage(panel with { Rect = overPanel with { Width = under, Height = under }, Color = new Color(underShade, 0, 0, 255) });
        }
        list.DrawImage(panel);
        return list;
    }
}
