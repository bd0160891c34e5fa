/*
 * Checks both ends of drawing SVG art in a separate process. ArtProcess.Serve is run in memory on
 * requests written with ArtWire, and ArtProcessClient is given commands that cannot answer, so
 * that it has to draw the art itself. SvgRasterizer, called directly, supplies the expected pixels
 * for both.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Raylib;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.Engine;

/// <summary>The game's art process and the game's side of it, without starting the game.</summary>
public sealed class ArtProcessTests
{
    private static readonly string[] coins = [Path.Combine(RepoPaths.Assets, "Art", "GUI", "coins.svg")];

    [Fact]
    public void The_art_process_answers_every_request_with_pixels_or_the_problem_and_ends_with_its_input()
    {
        var missing = Path.Combine(RepoPaths.Assets, "Art", "no-such-layer.svg");
        var input = new MemoryStream();
        // The writer is disposed to flush it, and leaveOpen keeps the stream usable for the rewind
        // and for Serve.
        using (var requests = new BinaryWriter(input, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            ArtWire.Write(requests, new ArtWire.Request(7, 24, 16, coins));
            ArtWire.Write(requests, new ArtWire.Request(8, 8, 8, [missing]));
        }
        input.Position = 0;
        var output = new MemoryStream();

        // Serve returns 0 when the input runs out, even though one of the requests failed: a
        // missing layer is an answer, not the end of the process.
        Assert.Equal(0, ArtProcess.Serve(input, new KeepOpen(output)));

        output.Position = 0;
        using var answers = new BinaryReader(output);
        // Answers are matched by id, so their order is not assumed; a second answer to the same id
        // would make Add throw.
        var byId = new Dictionary<int, ArtWire.Answer>();
        while (ArtWire.ReadAnswer(answers) is { } answer)
        {
            byId.Add(answer.Id, answer);
        }
        Assert.Equal(SvgRasterizer.Rasterize(coins, 24, 16), byId[7].Pixels);
        Assert.Null(byId[8].Pixels);
        Assert.Contains("no-such-layer.svg", byId[8].Problem);
    }

    [Theory]
    [InlineData("/no/such/program", "cannot be used")] // never starts
    [InlineData("dotnet --version", "ended before it answered")] // writes what is no answer, and ends
    public void Art_the_process_does_not_answer_is_drawn_in_the_game_s_process_and_said_once(string command, string said)
    {
        var log = new RecordingLog();
        // The command is split at spaces into program and arguments, so a path with a space cannot
        // be used in these cases.
        using var client = new ArtProcessClient(command.Split(' '), log.Log);

        var first = client.Rasterize(coins, 24, 16);
        // The second drawing shows that the client keeps working after the failure, and gives it a
        // chance to repeat the warning, which Single below forbids.
        var second = client.Rasterize(coins, 16, 16);

        Assert.Equal(SvgRasterizer.Rasterize(coins, 24, 16), first);
        // Four bytes per pixel: 16 * 16 * 4 = 1024.
        Assert.Equal(16 * 16 * 4, second.Length);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(said));
    }

    /// <summary>
    /// The fallback covers only a process that does not answer. Art that cannot be read must still
    /// throw, with the file named in the message.
    /// </summary>
    [Fact]
    public void Broken_art_stays_broken_when_drawn_in_the_game_s_process()
    {
        using var client = new ArtProcessClient(["/no/such/program"], new RecordingLog().Log);

        var e = Assert.Throws<InvalidDataException>(() => client.Rasterize(["/no/such/layer.svg"], 8, 8));
        Assert.Contains("/no/such/layer.svg", e.Message);
    }

    /// <summary>The art process closes its output when it ends; the test reads it afterwards.</summary>
    private sealed class KeepOpen(Stream inner) : Stream
    {
        /// <summary>
        /// Write-only: the members Serve has no need of throw, so an unexpected read or seek fails
        /// the test. Dispose is not passed on to the inner stream, which would otherwise refuse the
        /// rewind afterwards.
        /// </summary>
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);
    }
}
