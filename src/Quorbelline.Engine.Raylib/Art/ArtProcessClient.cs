using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Rasterises art in a short-lived process of the game itself, started for a run of pictures and
/// ended when the run is done (<see cref="Release"/>), so the game keeps none of what drawing from
/// SVG takes. Where that process cannot be started or ends before it answers, the art is drawn in
/// this process instead, as it always was; once that happened, every picture after it is too.
/// </summary>
internal sealed class ArtProcessClient(IReadOnlyList<string> command, Log log) : IDisposable
{
    private readonly Lock _lock = new();
    private Connection? _connection;
    private bool _inProcess;

    /// <summary>RGBA pixels of the layers; throws <see cref="InvalidDataException"/> naming the bad file. Thread-safe.</summary>
    public byte[] Rasterize(IReadOnlyList<string> layers, int width, int height)
    {
        if (Ask(layers, width, height) is { } answer)
        {
            try
            {
                return answer.GetAwaiter().GetResult();
            }
            catch (EndOfStreamException e)
            {
                GiveUp(e.Message);
            }
        }
        return SvgRasterizer.Rasterize(layers, width, height);
    }

    /// <summary>Ends the process once its answers are in (the next picture starts another) and lets go of art parsed here.</summary>
    public void Release()
    {
        lock (_lock)
        {
            _connection?.Finish();
            _connection = null;
        }
        SvgRasterizer.ForgetParsed();
    }

    public void Dispose() => Release();

    private Task<byte[]>? Ask(IReadOnlyList<string> layers, int width, int height)
    {
        lock (_lock)
        {
            if (_inProcess)
            {
                return null;
            }
            try
            {
                _connection ??= Connection.Start(command);
                return _connection.Ask(layers, width, height);
            }
            catch (Exception e) when (e is Win32Exception or IOException or InvalidOperationException)
            {
                _connection?.Finish();
                _connection = null;
                _inProcess = true;
                log.Warning($"The art process cannot be used ({e.Message}); art is drawn in the game's own process.");
                return null;
            }
        }
    }

    private void GiveUp(string why)
    {
        lock (_lock)
        {
            if (!_inProcess)
            {
                _inProcess = true;
                log.Warning($"The art process ended before it answered ({why}); art is drawn in the game's own process.");
            }
        }
    }

    /// <summary>One art process: requests are written under the client's lock, answers read on a thread of their own.</summary>
    private sealed class Connection
    {
        private readonly Process _process;
        private readonly BinaryWriter _requests;
        private readonly ConcurrentDictionary<int, (TaskCompletionSource<byte[]> Answer, int Bytes)> _waiting = new();
        private int _lastId;
        private volatile bool _ended;

        private Connection(Process process)
        {
            _process = process;
            _requests = new BinaryWriter(process.StandardInput.BaseStream);
            var reader = new Thread(ReadAnswers) { IsBackground = true, Name = "Art process answers" };
            reader.Start();
        }

        public static Connection Start(IReadOnlyList<string> command)
        {
            var start = new ProcessStartInfo(command[0], command.Skip(1))
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start");
            return new Connection(process);
        }

        public Task<byte[]> Ask(IReadOnlyList<string> layers, int width, int height)
        {
            var id = ++_lastId;
            var answer = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting[id] = (answer, width * height * 4);
            try
            {
                // Ended before this was waited for: nobody would ever answer it.
                if (_ended)
                {
                    throw new IOException("the art process has ended");
                }
                ArtWire.Write(_requests, new ArtWire.Request(id, width, height, layers));
            }
            catch
            {
                _waiting.TryRemove(id, out _);
                throw;
            }
            return answer.Task;
        }

        /// <summary>Closes the process's input: it ends once it has answered what it was asked.</summary>
        public void Finish()
        {
            try
            {
                _requests.Dispose();
            }
            catch (IOException)
            {
                // Already gone: its answers' reader fails whatever was still waiting.
            }
        }

        private void ReadAnswers()
        {
            var why = "it closed its output";
            try
            {
                using var answers = new BinaryReader(_process.StandardOutput.BaseStream);
                while (ArtWire.ReadAnswer(answers) is { } answer)
                {
                    if (!_waiting.TryRemove(answer.Id, out var waiting))
                    {
                        throw new InvalidDataException($"it answered request {answer.Id}, which was not asked");
                    }
                    if (answer.Pixels is { } pixels && pixels.Length != waiting.Bytes)
                    {
                        throw new InvalidDataException($"it answered {pixels.Length} bytes where {waiting.Bytes} were asked");
                    }
                    if (answer.Pixels is null)
                    {
                        waiting.Answer.SetException(new InvalidDataException(answer.Problem));
                    }
                    else
                    {
                        waiting.Answer.SetResult(answer.Pixels);
                    }
                }
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                why = e.Message;
            }
            _ended = true;
            foreach (var id in _waiting.Keys)
            {
                if (_waiting.TryRemove(id, out var left))
                {
                    left.Answer.SetException(new EndOfStreamException(why));
                }
            }
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}
