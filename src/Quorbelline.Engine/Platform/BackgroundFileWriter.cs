using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Quorbelline.Engine.Platform;

/// <summary>
/// Replaces one file beside the frame. A thread of its own makes the durable writes; only the latest
/// text asked for is kept, at most one write is in flight, and writes are spaced out so that a burst
/// of requests costs a few writes a second. <see cref="Flush"/> waits until the latest text is on disk.
/// Outcomes are taken back on the caller's thread with <see cref="TakeOutcomes"/>.
/// </summary>
public sealed class BackgroundFileWriter : IDisposable
{
    /// <summary>The least time between the start of one write and the next, unless a flush asks.</summary>
    public static readonly TimeSpan DefaultSpacing = TimeSpan.FromMilliseconds(250);

    private readonly IPersistentStorage _storage;
    private readonly string _path;
    private readonly string _backupPath;
    private readonly TimeSpan _spacing;
    private readonly FileChecksums? _checksums;
    private readonly object _gate = new();
    private readonly Thread _thread;
    private readonly Stopwatch _sinceLastWrite = new();
    private string? _pending;
    private bool _writing;
    private int _flushesWaiting;
    private bool _stopping;
    private int _written;
    private Exception? _lastFailure;
    private ExceptionDispatchInfo? _fault;

    /// <param name="checksums">Kept beside the file when given; then the file being replaced becomes the
    /// backup only when it is known whole.</param>
    public BackgroundFileWriter(IPersistentStorage storage, string path, string backupPath, TimeSpan? spacing = null,
        FileChecksums? checksums = null)
    {
        _storage = storage;
        _path = path;
        _backupPath = backupPath;
        _spacing = spacing ?? DefaultSpacing;
        _checksums = checksums;
        _thread = new Thread(Run) { IsBackground = true, Name = "File writer " + Path.GetFileName(path) };
        _thread.Start();
    }

    /// <summary>Asks for the file to hold <paramref name="text"/>; a text asked for earlier and not yet written is dropped.</summary>
    public void Submit(string text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _pending = text;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Writes what is pending now, without the spacing, and waits until no write is left or in flight.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            _flushesWaiting++;
            Monitor.PulseAll(_gate);
            while (_pending is not null || _writing)
            {
                Monitor.Wait(_gate);
            }
            _flushesWaiting--;
        }
    }

    /// <summary>
    /// The writes made since the last call, and the failure of the last write when it failed (a full
    /// disk, a read-only folder). A write that replaced the file but could not keep the backup counts as
    /// written, with its <see cref="BackupNotKeptException"/> as the failure. A fault of any other kind is
    /// thrown here, on the caller's thread.
    /// </summary>
    public (int Written, Exception? LastFailure) TakeOutcomes()
    {
        lock (_gate)
        {
            _fault?.Throw();
            var outcomes = (_written, _lastFailure);
            _written = 0;
            return outcomes;
        }
    }

    /// <summary>Writes what is pending, then ends the thread.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping)
            {
                return;
            }
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Run()
    {
        while (NextText() is { } text)
        {
            Exception? failure = null;
            var written = true;
            try
            {
                Replace(text);
            }
            catch (BackupNotKeptException e)
            {
                failure = e;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e;
                written = false;
            }
            catch (Exception e)
            {
                written = false;
                lock (_gate)
                {
                    _fault = ExceptionDispatchInfo.Capture(e);
                }
            }
            lock (_gate)
            {
                _writing = false;
                if (written)
                {
                    _written++;
                }
                _lastFailure = failure;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>
    /// How long a pending text still waits: the rest of the spacing since the last write began, or
    /// nothing for the first write and when a flush or the end asks for it.
    /// </summary>
    internal static TimeSpan WaitBeforeWrite(TimeSpan? sinceLastWrite, TimeSpan spacing, bool asked) =>
        asked || sinceLastWrite is not { } since || since >= spacing ? TimeSpan.Zero : spacing - since;

    private void Replace(string text)
    {
        if (_checksums is null)
        {
            _storage.ReplaceAllText(_path, text, _backupPath);
            return;
        }
        // A damaged file is never kept as the backup: the good backup stays until a whole file replaces it.
        var keep = _checksums.FileTrusted;
        _checksums.BeforeReplace(text);
        try
        {
            if (keep)
            {
                _storage.ReplaceAllText(_path, text, _backupPath);
            }
            else
            {
                _storage.ReplaceAllText(_path, text);
            }
        }
        catch (BackupNotKeptException)
        {
            _checksums.Replaced(text, keptAsBackup: false);
            throw;
        }
        _checksums.Replaced(text, keep);
    }

    /// <summary>Waits for a text and for the spacing (a flush or the end cuts it short); null when stopping with nothing left.</summary>
    private string? NextText()
    {
        lock (_gate)
        {
            while (true)
            {
                if (_pending is null)
                {
                    if (_stopping)
                    {
                        return null;
                    }
                    Monitor.Wait(_gate);
                    continue;
                }
                var wait = WaitBeforeWrite(_sinceLastWrite.IsRunning ? _sinceLastWrite.Elapsed : null, _spacing,
                    asked: _flushesWaiting > 0 || _stopping);
                if (wait > TimeSpan.Zero)
                {
                    Monitor.Wait(_gate, wait);
                    continue;
                }
                var text = _pending;
                _pending = null;
                _writing = true;
                _sinceLastWrite.Restart();
                return text;
            }
        }
    }
}
