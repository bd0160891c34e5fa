/*
 * Drives BackgroundFileWriter against GatedStorage, a fake whose writes block on an event, so a
 * test decides how long a write stays in progress. Each test submits texts and then waits for
 * them, through Flush or through the writer's disposal, before it reads what was written or takes
 * the outcomes. Without that wait, the test would race the write going on behind it. The pause
 * between two writes is checked separately, as a calculation on time spans with nothing to wait
 * for.
 */
using Quorbelline.Engine.Platform;
using Xunit;

namespace Quorbelline.Tests.Engine;

public sealed class BackgroundFileWriterTests
{
    [Fact]
    public void Texts_asked_for_while_a_write_is_in_flight_collapse_into_the_latest_one_written_after_it()
    {
        var storage = new GatedStorage();
        using var writer = new BackgroundFileWriter(storage, "save", "save.bak", TimeSpan.Zero);
        writer.Submit("first");
        // "first" must be inside the storage before more texts are submitted. Otherwise the loop
        // could replace it while it still waited its turn, and it would not be written.
        Assert.True(storage.Entered.Wait(TimeSpan.FromSeconds(10)), "the first write never started");
        for (var i = 0; i < 100; i++)
        {
            writer.Submit("text " + i);
        }
        storage.Release.Set();
        writer.Flush();

        Assert.Equal(["first", "text 99"], storage.Written);
        Assert.Equal(1, storage.MostAtOnce);
        // Both writes count as successes, and taking the outcomes resets the count, so the next
        // call finds 0.
        Assert.Equal((2, (Exception?)null), writer.TakeOutcomes());
        Assert.Equal(0, writer.TakeOutcomes().Written);
    }

    /// <summary>
    /// The rows show a spacing of 250 ms: 100 ms after the last write, 150 ms remain. Null means
    /// nothing has been written yet.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(0.0, false, 250)]
    [InlineData(100.0, false, 150)]
    [InlineData(250.0, false, 0)]
    [InlineData(9000.0, false, 0)]
    [InlineData(100.0, true, 0)]
    public void A_text_waits_out_the_rest_of_the_spacing_unless_it_is_the_first_or_asked_for(
        double? sinceLastWriteMs, bool asked, double waitMs)
    {
        var since = sinceLastWriteMs is { } ms ? TimeSpan.FromMilliseconds(ms) : (TimeSpan?)null;
        Assert.Equal(TimeSpan.FromMilliseconds(waitMs),
            BackgroundFileWriter.WaitBeforeWrite(since, BackgroundFileWriter.DefaultSpacing, asked));
    }

    [Fact]
    public void A_flush_writes_a_text_the_spacing_holds_back_and_the_end_writes_the_last()
    {
        var storage = new GatedStorage();
        // The event stays set once set, so writes in this test pass straight through.
        storage.Release.Set();
        // Ten minutes is far longer than the test runs, so "b" can only come out through Flush and
        // "c" through disposal.
        using (var writer = new BackgroundFileWriter(storage, "save", "save.bak", TimeSpan.FromMinutes(10)))
        {
            writer.Submit("a");
            writer.Flush();
            writer.Submit("b");
            writer.Flush();
            Assert.Equal(["a", "b"], storage.Written);
            writer.Submit("c");
        }
        Assert.Equal(["a", "b", "c"], storage.Written);
    }

    [Fact]
    public void A_refused_write_is_reported_until_a_write_succeeds_and_any_other_fault_is_thrown_to_the_caller()
    {
        var storage = new GatedStorage();
        storage.Release.Set();
        using var writer = new BackgroundFileWriter(storage, "save", "save.bak", TimeSpan.Zero);
        storage.Failure = new IOException("No space left on device");
        writer.Submit("a");
        writer.Flush();
        Assert.Equal("No space left on device", writer.TakeOutcomes().LastFailure?.Message);

        storage.Failure = null;
        writer.Submit("b");
        writer.Flush();
        // The call above already took the outcome of "a", so the count of 1 is "b" alone, and its
        // success has cleared the failure.
        Assert.Equal((1, (Exception?)null), writer.TakeOutcomes());

        storage.Failure = new InvalidOperationException("a bug in the writer");
        writer.Submit("c");
        writer.Flush();
        // Flush returns normally after this fault; the exception surfaces on the calling thread
        // when the outcomes are taken.
        Assert.Equal("a bug in the writer", Assert.Throws<InvalidOperationException>(() => writer.TakeOutcomes()).Message);
    }

    /// <summary>Records the texts written; each write waits for <see cref="Release"/> and may throw <see cref="Failure"/>.</summary>
    private sealed class GatedStorage : IPersistentStorage
    {
        private int _atOnce;

        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public Exception? Failure { get; set; }

        public List<string> Written { get; } = [];

        public int MostAtOnce { get; private set; }

        public string DataFolder => "";

        public void ReplaceAllText(string path, string text, string backupPath)
        {
            // The increment comes before the wait, so two overlapping writes would both be counted
            // and raise MostAtOnce to 2.
            MostAtOnce = Math.Max(MostAtOnce, Interlocked.Increment(ref _atOnce));
            Entered.Set();
            Release.Wait();
            Interlocked.Decrement(ref _atOnce);
            // A failing write has passed the gate and left the count, but its text is not added to
            // Written.
            if (Failure is { } failure)
            {
                throw failure;
            }
            lock (Written)
            {
                Written.Add(text);
            }
        }

        public bool FileExists(string path) => throw new NotSupportedException();

        public string ReadAllText(string path) => throw new NotSupportedException();

        public void ReplaceAllText(string path, string text) => throw new NotSupportedException();

        public void DiscardUnfinished(string path) => throw new NotSupportedException();

        public void Copy(string path, string copyPath) => throw new NotSupportedException();

        public string? LinkTarget(string path) => throw new NotSupportedException();

        public void Move(string path, string newPath) => throw new NotSupportedException();
    }
}
