/*
 * Checks how a DrawList, the recorded drawing commands of one frame, is compared with the list
 * already on screen. CompareTo is called on the newer list with the older as argument; it returns
 * how much has changed and fills a CanvasParts with the areas to draw again. The tests build pairs
 * of lists that differ in one known way and check the kind of change, the areas, or both. A list
 * that records text is first given a measurer through Reset, since the area of a text depends on
 * its width.
 */
using System.Numerics;
using Quorbelline.Engine.Rendering;
using Quorbelline.Engine.Ui;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class DrawListTests
{
    /// <summary>
    /// The base image, a quarter filled. Tests derive variants of it, so a pair of frames differs
    /// only in the properties they name.
    /// </summary>
    private static readonly ImageDraw bar = new(new Rect(10, 10, 200, 20), null, Color.FromHex("#E8336F"), 10f,
        Color.Transparent, 0f, FillMethod.Horizontal, 0.25f, false, false);

    [Theory]
    [InlineData("same", DrawChange.None)]
    [InlineData("bar filled further", DrawChange.FillsOnly)]
    [InlineData("bar moved", DrawChange.Region)]
    [InlineData("bar filled and recoloured", DrawChange.Region)]
    [InlineData("text changed", DrawChange.Region)]
    [InlineData("text hovered (colour)", DrawChange.Region)]
    [InlineData("window dimmed", DrawChange.Picture)]
    [InlineData("one more image", DrawChange.Region)]
    public void A_frame_is_compared_with_the_picture_on_screen(string change, DrawChange expected)
    {
        var shown = Frame(bar, "1 250", Color.FromHex("#3A1F3D"), dim: false, extra: false);
        // The "same" case builds its text from a character array to get a separate string object,
        // so the texts must be compared by content. A change of fill alone is FillsOnly, but fill
        // together with colour is a Region, because the whole bar then looks different. The last
        // arm stands for "one more image".
        var now = change switch
        {
            "same" => Frame(bar, new string("1 250".ToCharArray()), Color.FromHex("#3A1F3D"), false, false),
            "bar filled further" => Frame(bar with { FillAmount = 0.3f }, "1 250", Color.FromHex("#3A1F3D"), false, false),
            "bar moved" => Frame(bar with { Rect = new Rect(10, 14, 200, 20) }, "1 250", Color.FromHex("#3A1F3D"), false, false),
            "bar filled and recoloured" => Frame(bar with { FillAmount = 0.3f, Color = Color.FromHex("#FFFFFF") }, "1 250",
                Color.FromHex("#3A1F3D"), false, false),
            "text changed" => Frame(bar, "1 260", Color.FromHex("#3A1F3D"), false, false),
            "text hovered (colour)" => Frame(bar, "1 250", Color.FromHex("#5A2F5D"), false, false),
            "window dimmed" => Frame(bar, "1 250", Color.FromHex("#3A1F3D"), true, false),
            _ => Frame(bar, "1 250", Color.FromHex("#3A1F3D"), false, true),
        };

        Assert.Equal(expected, now.CompareTo(shown, new CanvasParts()));
    }

    [Theory]
    [InlineData(255, 12f, 0f, DrawChange.None)] // an opaque window over the heart: nothing seen changes
    [InlineData(230, 12f, 0f, DrawChange.Region)] // a translucent one shows it
    [InlineData(255, 40f, 0f, DrawChange.Region)] // under the window's rounded corner
    [InlineData(255, 12f, 300f, DrawChange.Region)] // the window moved off it
    public void A_pulse_under_a_window_drawn_later_changes_the_picture_only_where_it_shows(
        byte windowAlpha, float cornerRadius, float windowShift, DrawChange expected)
    {
        // The window spans 20 to 520 across and 60 to 660 down, and the heart starts at (60, 100).
        // A corner radius of 12 ends at (32, 72), well clear of the heart; a radius of 40 ends
        // exactly at (60, 100), leaving no room between them. Shifted by 300, the window starts at
        // 320 and uncovers the heart.
        var window = bar with { Rect = new Rect(20, 60, 500, 600), Color = Color.FromHex("#FFF4F8") with { A = windowAlpha },
            CornerRadius = cornerRadius, FillAmount = 1f };
        // The order matters: heart, dim, window. Only what is drawn later can hide the heart, and
        // the translucent dim alone does not.
        DrawList Picture(float heartScale, float shift)
        {
            var list = new DrawList();
            list.DrawImage(bar with { Rect = new Rect(60, 100, 40 * heartScale, 40 * heartScale), FillAmount = 1f });
            list.FillCanvas(Color.FromHex("#000000") with { A = 120 });
            list.DrawImage(window with { Rect = window.Rect.Translate(shift, 0) });
            return list;
        }

        var shown = Picture(1f, 0f);
        var now = Picture(1.12f, windowShift);

        Assert.Equal(expected, now.CompareTo(shown, new CanvasParts()));
        // The picture kept beneath the window counts every difference, covered or not.
        var kept = new KeptPicture();
        // The first Update hands over the picture to compare with. The second returns Region in
        // all four rows, including the one where the opaque window hides the pulse from CompareTo.
        kept.Update(shown, VirtualCanvas.Width, now: 0);
        Assert.Equal(DrawChange.Region, kept.Update(now, VirtualCanvas.Width, now: 0.1));
    }

    [Fact]
    public void Bars_that_only_fill_further_tell_the_parts_of_the_canvas_to_draw_again_with_their_shadows_reach()
    {
        // Far enough from the first bar that the two areas stay separate, and with a shadow, which
        // needs a wider margin.
        var far = bar with { Rect = new Rect(600, 1500, 100, 20), Shadow = true };
        DrawList Bars(float fill)
        {
            var list = Frame(bar with { FillAmount = fill }, "1 250", Color.FromHex("#3A1F3D"), false, false);
            list.DrawImage(far with { FillAmount = fill });
            return list;
        }

        var changed = new CanvasParts();
        var change = Bars(0.5f).CompareTo(Bars(0.25f), changed);

        Assert.Equal(DrawChange.FillsOnly, change);
        // The plain bar at (10, 10), 200 by 20, grows by 2 units on each side. The negative inset
        // enlarges the other bar by the reach of its shadow.
        Assert.Equal([new Rect(8, 8, 204, 24), far.Rect.Inset(-DrawList.ShadowReach)], changed.Parts.ToArray());
    }

    [Fact]
    public void A_changed_picture_tells_the_parts_that_hold_the_old_and_new_places_and_the_texts_glyphs()
    {
        var changed = new CanvasParts();
        var shown = Frame(bar, "1 250", Color.FromHex("#3A1F3D"), false, false);
        var moved = Frame(bar with { Rect = new Rect(10, 300, 200, 20) }, "1 250", Color.FromHex("#3A1F3D"), false, false);
        var counted = Frame(bar with { FillAmount = 0.5f }, "12 250", Color.FromHex("#3A1F3D"), false, false);

        Assert.Equal(DrawChange.Region, moved.CompareTo(shown, changed));
        // The place the bar moved to comes first, then the place it left; both need drawing, or
        // the old bar would stay on screen.
        Assert.Equal([new Rect(8, 298, 204, 24), new Rect(8, 8, 204, 24)], changed.Parts.ToArray());

        // The fill and the text touch: one part, the bar and the longer text with a quarter of its size around it.
        Assert.Equal(DrawChange.Region, counted.CompareTo(shown, changed));
        // The text starts at x 20 with size 36, so its margin is 9. Vertically it runs from 40 - 9
        // = 31 to 31 + 54 = 85, overlapping the bar's area, which ends at 32. The merged part
        // starts at 8 and is 77 high. The same CanvasParts served the comparison before, so
        // finding a single part also shows that CompareTo drops earlier ones.
        var textRight = 20 + new ApproximateTextMeasurer().MeasureWidth("12 250", 36f, false) + 9;
        Assert.Equal([new Rect(8, 8, MathF.Max(212, textRight) - 8, 40 - 9 + 54 - 8)], changed.Parts.ToArray());
    }

    [Fact]
    public void A_text_written_again_into_the_buffer_it_was_drawn_from_still_counts_as_a_change()
    {
        var buffer = "1 250".ToCharArray();
        var shown = new DrawList();
        shown.Reset(new ApproximateTextMeasurer());
        shown.DrawText(buffer, new Vector2(20, 40), 36f, false, Color.FromHex("#3A1F3D"));

        "1 260".CopyTo(buffer);
        // Both lists are recorded from one buffer. A list that only referred to it would now read
        // "1 260" for the old frame too, and the change would go unseen.
        var now = new DrawList();
        now.Reset(new ApproximateTextMeasurer());
        now.DrawText(buffer, new Vector2(20, 40), 36f, false, Color.FromHex("#3A1F3D"));

        Assert.Equal(DrawChange.Region, now.CompareTo(shown, new CanvasParts()));
    }

    [Fact]
    public void A_text_after_one_that_grew_is_not_a_change()
    {
        // The second text is the same in both lists, but follows five characters in one and three
        // in the other. Its place in the sequence of characters must not count as a difference.
        DrawList Counter(string count)
        {
            var list = new DrawList();
            list.Reset(new ApproximateTextMeasurer());
            list.DrawText(count, new Vector2(20, 40), 36f, false, Color.FromHex("#3A1F3D"));
            list.DrawText("Lemonade Stand", new Vector2(20, 900), 36f, false, Color.FromHex("#3A1F3D"));
            return list;
        }
        var changed = new CanvasParts();

        Assert.Equal(DrawChange.Region, Counter("1 250").CompareTo(Counter("999"), changed));
        // A part for the second text would reach below 900, where that text starts, so staying
        // above it means only the counter is drawn again.
        Assert.True(changed.Parts.ToArray().All(p => p.Bottom < 900), string.Join(", ", changed.Parts.ToArray()));
    }

    [Fact]
    public void A_replay_draws_what_was_recorded_in_order()
    {
        var recorded = Frame(bar, "1 250", Color.FromHex("#3A1F3D"), dim: true, extra: false);
        var copy = new DrawList();
        copy.Reset(new ApproximateTextMeasurer());

        recorded.Replay(copy);

        // The four commands are the clear, the image, the text and the dim.
        Assert.Equal(4, copy.Count);
        Assert.Equal(DrawChange.None, copy.CompareTo(recorded, new CanvasParts()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_command_added_or_dropped_changes_only_its_own_part(bool walkerLeaves)
    {
        // A passer-by between the map and the labels walks out of view; the texts after it keep their places.
        var walker = bar with { Rect = new Rect(400, 600, 40, 80), FillAmount = 1f };
        // With the walker present, the bar and the last label sit one command later. Comparing
        // command by command at equal positions would report them as changed too, so the lists
        // have to be matched around the extra one.
        DrawList City(bool withWalker)
        {
            var list = new DrawList();
            list.Reset(new ApproximateTextMeasurer());
            list.Clear(Color.FromHex("#FFE6F0"));
            list.DrawText("map", new Vector2(20, 40), 36f, false, Color.FromHex("#3A1F3D"));
            if (withWalker)
            {
                list.DrawImage(walker);
            }
            list.DrawImage(bar);
            list.DrawText("1 250", new Vector2(20, 900), 36f, false, Color.FromHex("#3A1F3D"));
            return list;
        }
        // The walker's area must be drawn again both when it appears and when it leaves, so each
        // direction gets a run.
        var (shown, now) = walkerLeaves ? (City(true), City(false)) : (City(false), City(true));
        var parts = new CanvasParts();

        Assert.Equal(DrawChange.Region, now.CompareTo(shown, parts));
        var part = Assert.Single(parts.Parts.ToArray());
        Assert.True(part.X <= 400 && part.Y <= 600 && part.Right >= 440 && part.Bottom >= 680, $"{part}");
        // The walker covers 40 by 80, or 3,200 square units; the limit of 10,000 allows a margin
        // but not a neighbouring command.
        Assert.True(part.Width * part.Height < 100 * 100, $"Only the walker's place is drawn again, not {part}.");
    }

    [Fact]
    public void A_command_added_along_with_a_dim_is_a_new_picture()
    {
        var shown = Frame(bar, "1 250", Color.FromHex("#3A1F3D"), dim: false, extra: false);
        // An extra image alone would be a Region; the dim covers the whole canvas and decides the
        // result.
        var now = Frame(bar, "1 250", Color.FromHex("#3A1F3D"), dim: true, extra: true);
        Assert.Equal(DrawChange.Picture, now.CompareTo(shown, new CanvasParts()));
    }

    /// <summary>
    /// Records up to five commands in a fixed order: clear, image, text, then the optional dim and
    /// the optional small image. The small image comes after the dim, so it is drawn on top of it.
    /// </summary>
    private static DrawList Frame(ImageDraw image, string text, Color textColor, bool dim, bool extra)
    {
        var list = new DrawList();
        list.Reset(new ApproximateTextMeasurer());
        list.Clear(Color.FromHex("#FFE6F0"));
        list.DrawImage(image);
        list.DrawText(text, new Vector2(20, 40), 36f, false, textColor);
        if (dim)
        {
            list.FillCanvas(Color.FromHex("#2A0F2E").WithAlpha(0.5f));
        }
        if (extra)
        {
            list.DrawImage(image with { Rect = new Rect(0, 0, 5, 5) });
        }
        return list;
    }
}
