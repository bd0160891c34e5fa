using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.IO.Hashing;
using Quorbelline.Engine.Assets;
using Raylib_cs;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// Textures of sprites at the pixel size they are drawn, rasterised lazily on worker threads the
/// first time a size is asked for, uploaded on the main thread, kept while they are drawn (so a
/// scene reload draws at once) and written to a PNG cache on disk, keyed by the SVG sources'
/// hash and the size, so the next start only decodes them.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    public const int MaxSize = 2048;
    private const int CacheVersion = 1;
    private const double UnusedSeconds = 60;
    private const double SweepSeconds = 2;
    private const int StaleDays = 30;

    private const string TempSuffix = ".tmp";

    // A few pictures at a time: a start-up's hundred requests, each waiting on the disk or the art
    // process, would otherwise grow the thread pool by a score of threads, each keeping its stack
    // and its C heap arena for the rest of the run. Rasterising itself draws big pictures in strips
    // on more threads.
    private static readonly TaskScheduler workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 2, 4)).ConcurrentScheduler;

    private readonly string? _folder;
    private readonly Log _log;
    private readonly Func<IReadOnlyList<string>, int, int, byte[]> _rasterize;
    private readonly Func<byte[], int, int, TexturePart> _upload;
    private readonly Action<TexturePart> _unload;
    private readonly Action _forgetParsed;
    private readonly ArtProcessClient? _artProcess;
    private readonly TextureAtlas? _atlas;
    // Weak: the sprites of a scene that was reloaded go with it, while their slots (and textures) stay.
    private readonly ConditionalWeakTable<Sprite, Slot> _bySprite = [];
    // What each drawn thing (an image) last showed: it stands in while its new sprite is being made.
    private readonly ConditionalWeakTable<object, Sprite> _shownBy = [];
    private readonly Dictionary<string, Slot> _byKey = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Done> _done = new();
    private double _now;
    private double _lastSweep;
    private bool _rasterisedSinceIdle;
    private bool _diskProblemSaid;
    private volatile bool _disposed;

    /// <param name="atlas">Where pictures small enough are packed; null gives each its own texture.</param>
    /// <param name="artProcess">Starts the game's art process; null draws the art in this process.</param>
    public SpriteTextures(string? cacheFolder, Log log, TextureAtlas? atlas, IReadOnlyList<string>? artProcess)
        : this(cacheFolder, log, artProcess is null ? null : new ArtProcessClient(artProcess, log))
    {
        _atlas = atlas;
    }

    private SpriteTextures(string? cacheFolder, Log log, ArtProcessClient? client)
        : this(cacheFolder, log, client is null ? SvgRasterizer.Rasterize : client.Rasterize,
            forgetParsed: client is null ? SvgRasterizer.ForgetParsed : client.Release)
    {
        _artProcess = client;
    }

    /// <param name="rasterize">Turns the layers into RGBA pixels of a size (tests give their own).</param>
    /// <param name="upload">Makes a texture of finished pixels; null uploads them to the GPU.</param>
    /// <param name="unload">Lets go of a texture made by <paramref name="upload"/>.</param>
    /// <param name="forgetParsed">Lets go of what the rasteriser keeps between pictures, once none is in flight.</param>
    internal SpriteTextures(string? cacheFolder, Log log, Func<IReadOnlyList<string>, int, int, byte[]> rasterize,
        Func<byte[], int, int, TexturePart>? upload = null, Action<TexturePart>? unload = null, Action? forgetParsed = null)
    {
        _forgetParsed = forgetParsed ?? (() => { });
        _log = log;
        _rasterize = rasterize;
        _upload = upload ?? Upload;
        _unload = unload ?? Unload;
        _folder = cacheFolder is null ? null : Path.Combine(cacheFolder, "art");
        if (_folder is not null)
        {
            var folder = _folder;
            Task.Run(() => Prune(folder));
        }
    }

    /// <summary>Sizes asked for and not yet ready.</summary>
    public int PendingCount { get; private set; }

    /// <summary>
    /// Set when the last size in flight is ready and some were rasterised (not read from the cache):
    /// the parsed SVGs are let go then, and what rasterising left in the heaps is garbage.
    /// </summary>
    public bool RasterisingEnded { get; private set; }

    /// <summary>Sprites that still have a texture slot: those of scenes that are gone are let go.</summary>
    internal int TrackedSprites => _bySprite.Count();

    /// <summary>
    /// Uploads what the workers finished and lets go of textures nobody drew for a while; whether
    /// anything finished (the picture on screen then changes though the scene did not).
    /// </summary>
    public bool Update(double now)
    {
        _now = now;
        RasterisingEnded = false;
        var finished = false;
        while (_done.TryDequeue(out var done))
        {
            Finish(done);
            finished = true;
        }
        if (PendingCount == 0 && _rasterisedSinceIdle)
        {
            _rasterisedSinceIdle = false;
            _forgetParsed();
            RasterisingEnded = true;
        }
        if (now - _lastSweep >= SweepSeconds)
        {
            _lastSweep = now;
            Sweep();
        }
        return finished;
    }

    /// <summary>
    /// The texture for a sprite drawn at a pixel size: the one of that size, else (while it is being
    /// made) the nearest size already made, else none yet. <paramref name="failed"/> says the art is broken.
    /// </summary>
    public TexturePart? Get(Sprite sprite, float pixelWidth, float pixelHeight, out bool failed)
    {
        var slot = SlotOf(sprite);
        failed = slot.Failure is not null;
        if (failed)
        {
            return null;
        }
        var w = Bucket(pixelWidth);
        var h = Bucket(pixelHeight);
        foreach (var s in slot.Ready)
        {
            if (s.Width == w && s.Height == h)
            {
                s.LastUsed = _now;
                return s.Part;
            }
        }
        if (slot.Pending.Add((w, h)))
        {
            Request(slot, w, h);
        }
        return Nearest(slot, w);
    }

    /// <summary>The made width nearest a wanted one (asking for nothing new), kept as in use; null when none is made.</summary>
    private TexturePart? Nearest(Slot slot, int w)
    {
        Sized? nearest = null;
        foreach (var s in slot.Ready)
        {
            if (nearest is null || Math.Abs(s.Width - w) < Math.Abs(nearest.Width - w))
            {
                nearest = s;
            }
        }
        if (nearest is null)
        {
            return null;
        }
        nearest.LastUsed = _now;
        return nearest.Part;
    }

    /// <summary>
    /// The texture <paramref name="owner"/> draws for a sprite, as <see cref="Get"/>; while the sprite has
    /// none yet, what the owner showed last stands in (<paramref name="shown"/> is the sprite it is of),
    /// so a picture that changes never blinks out while the new one is rasterised.
    /// </summary>
    public TexturePart? GetFor(
        object owner, Sprite sprite, float pixelWidth, float pixelHeight, out Sprite shown, out bool failed)
    {
        shown = sprite;
        if (Get(sprite, pixelWidth, pixelHeight, out failed) is { } part)
        {
            if (!_shownBy.TryGetValue(owner, out var before) || before != sprite)
            {
                _shownBy.AddOrUpdate(owner, sprite);
            }
            return part;
        }
        if (failed || !_shownBy.TryGetValue(owner, out var previous) || previous == sprite)
        {
            return null;
        }
        shown = previous;
        return Nearest(SlotOf(previous), Bucket(pixelWidth));
    }

    public void Dispose()
    {
        _disposed = true;
        _artProcess?.Dispose();
        foreach (var slot in _byKey.Values)
        {
            foreach (var s in slot.Ready)
            {
                _unload(s.Part);
            }
            slot.Ready.Clear();
        }
    }

    private void Unload(TexturePart part)
    {
        if (_atlas is not null && _atlas.Holds(part))
        {
            _atlas.Release(part);
        }
        else
        {
            Raylib_cs.Raylib.UnloadTexture(part.Texture);
        }
    }

    /// <summary>Texture sizes come in steps of a quarter octave, so resizing the window rarely rasterises.</summary>
    internal static int Bucket(float pixels)
    {
        if (!(pixels > 4f))
        {
            return 4;
        }
        var steps = MathF.Ceiling((MathF.Log2(pixels) * 4f) - 0.001f);
        return Math.Min(MaxSize, (int)MathF.Ceiling(MathF.Pow(2f, steps / 4f)));
    }

    /// <summary>Starts a worker on one size (its own method: a lambda in Get would allocate on every call).</summary>
    private void Request(Slot slot, int w, int h)
    {
        PendingCount++;
        var folder = _folder;
        Task.Factory.StartNew(() => _done.Enqueue(Reported(slot, w, h, folder)),
            CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers);
    }

    /// <summary>Whatever goes wrong on the worker is reported, or the size would stay pending for ever.</summary>
    private Done Reported(Slot slot, int w, int h, string? folder)
    {
        try
        {
            return Make(slot, w, h, folder);
        }
        catch (Exception e)
        {
            return new Done(slot, w, h, null, e.ToString(), null);
        }
    }

    private Slot SlotOf(Sprite sprite)
    {
        if (_bySprite.TryGetValue(sprite, out var slot))
        {
            return slot;
        }
        // Two sprites of the same layers are the same picture (a reload builds new sprite objects).
        if (!_byKey.TryGetValue(sprite.CacheKey, out slot))
        {
            slot = new Slot(sprite.name, sprite.LayerPaths);
            _byKey[sprite.CacheKey] = slot;
        }
        _bySprite.AddOrUpdate(sprite, slot);
        return slot;
    }

    private void Finish(Done done)
    {
        var slot = done.Slot;
        slot.Pending.Remove((done.Width, done.Height));
        PendingCount--;
        _rasterisedSinceIdle |= done.Rasterised;
        if (done.DiskProblem is not null && !_diskProblemSaid)
        {
            _diskProblemSaid = true;
            _log.Warning($"The art cache cannot be written ({done.DiskProblem}); art is rasterised again next time.");
        }
        if (done.Pixels is null)
        {
            slot.Failure ??= done.Problem ?? "unknown problem";
            _log.WarningOnce("art:" + string.Join('|', slot.Layers),
                $"The art '{slot.Name}' cannot be drawn ({slot.Failure}); a placeholder is shown instead.");
            return;
        }
        var part = _upload(done.Pixels, done.Width, done.Height);
        slot.Ready.Add(new Sized(done.Width, done.Height, part) { LastUsed = _now });
    }

    /// <summary>Main thread: packs the pixels into the atlas when they fit, else gives them a texture of their own.</summary>
    private unsafe TexturePart Upload(byte[] pixels, int width, int height)
    {
        if (_atlas?.Add(pixels, width, height) is { } packed)
        {
            return packed;
        }
        Texture2D texture;
        fixed (byte* p = pixels)
        {
            var image = new Image
            {
                Data = p,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new TexturePart(texture, new Rectangle(0, 0, width, height), IsOpaque(pixels));
    }

    /// <summary>Whether every pixel of RGBA bytes has full alpha.</summary>
    internal static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        // Little-endian: each pixel's alpha is the top byte of its word.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(rgba))
        {
            if (pixel < 0xFF000000u)
            {
                return false;
            }
        }
        return true;
    }

    private void Sweep()
    {
        foreach (var slot in _byKey.Values)
        {
            for (var i = slot.Ready.Count - 1; i >= 0; i--)
            {
                if (_now - slot.Ready[i].LastUsed > UnusedSeconds)
                {
                    _unload(slot.Ready[i].Part);
                    slot.Ready.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Worker thread: decode the cached PNG, or rasterise and then cache it.</summary>
    private Done Make(Slot slot, int w, int h, string? folder)
    {
        string? cached = null;
        string? diskProblem = null;
        try
        {
            if (folder is not null && slot.ContentHash() is { } hash)
            {
                cached = Path.Combine(folder, $"{hash}-{w}x{h}.png");
                if (File.Exists(cached) && SvgRasterizer.DecodePng(cached, w, h) is { } fromDisk)
                {
                    Touch(cached);
                    return new Done(slot, w, h, fromDisk, null, null);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            cached = null;
        }

        byte[] pixels;
        try
        {
            pixels = _rasterize(slot.Layers, w, h);
        }
        catch (InvalidDataException e)
        {
            return new Done(slot, w, h, null, e.Message, null, Rasterised: true);
        }
        if (cached is not null && !_disposed)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
                WriteCached(cached, SvgRasterizer.EncodePng(pixels, w, h));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                diskProblem = e.Message;
            }
        }
        return new Done(slot, w, h, pixels, null, diskProblem, Rasterised: true);
    }

    /// <summary>A cached picture appears whole or not at all; a failed write (a full disk) leaves no temporary file.</summary>
    private static void WriteCached(string cached, byte[] png)
    {
        var temp = $"{cached}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}{TempSuffix}";
        try
        {
            File.WriteAllBytes(temp, png);
            File.Move(temp, cached, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Pruned at the next start.
            }
            throw;
        }
    }

    /// <summary>Marks a cached picture as still in use, so pruning keeps it.</summary>
    private static void Touch(string file)
    {
        try
        {
            File.SetLastWriteTimeUtc(file, TimeProvider.System.GetUtcNow().UtcDateTime);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only cache still serves its pictures.
        }
    }

    /// <summary>Forgets cached art nobody has drawn for a while (old art, old window sizes).</summary>
    private static void Prune(string folder)
    {
        try
        {
            if (!Directory.Exists(folder))
            {
                return;
            }
            var now = TimeProvider.System.GetUtcNow().UtcDateTime;
            var stale = now - TimeSpan.FromDays(StaleDays);
            // A temporary file is a write a killed run left; one of the last minute may be another game's, still writing.
            var staleTemp = now - TimeSpan.FromMinutes(1);
            foreach (var file in Directory.EnumerateFiles(folder))
            {
                if (File.GetLastWriteTimeUtc(file) < (file.EndsWith(TempSuffix, StringComparison.Ordinal) ? staleTemp : stale))
                {
                    File.Delete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Housekeeping only: a cache that cannot be pruned still works.
        }
    }

    private sealed class Slot(string name, IReadOnlyList<string> layers)
    {
        private readonly Lock _hashLock = new();
        private string? _hash;
        private bool _hashed;

        public string Name { get; } = name;

        public IReadOnlyList<string> Layers { get; } = layers;

        public List<Sized> Ready { get; } = [];

        public HashSet<(int, int)> Pending { get; } = [];

        public string? Failure { get; set; }

        /// <summary>A hash of every layer's bytes (and the cache format); null when a layer cannot be read.</summary>
        public string? ContentHash()
        {
            lock (_hashLock)
            {
                if (!_hashed)
                {
                    _hashed = true;
                    _hash = Compute();
                }
                return _hash;
            }
        }

        private string? Compute()
        {
            // A change to the art must give a new key, nothing more: a fast non-cryptographic hash,
            // which also keeps the system's cryptography library out of the process.
            var hash = new XxHash128();
            hash.Append(BitConverter.GetBytes(CacheVersion));
            foreach (var layer in Layers)
            {
                if (!File.Exists(layer))
                {
                    return null;
                }
                var bytes = File.ReadAllBytes(layer);
                hash.Append(BitConverter.GetBytes(bytes.Length));
                hash.Append(bytes);
            }
            return Convert.ToHexStringLower(hash.GetCurrentHash());
        }
    }

    private sealed class Sized(int width, int height, TexturePart part)
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        public TexturePart Part { get; } = part;

        public double LastUsed { get; set; }
    }

    private sealed record Done(
        Slot Slot, int Width, int Height, byte[]? Pixels, string? Problem, string? DiskProblem, bool Rasterised = false);
}
