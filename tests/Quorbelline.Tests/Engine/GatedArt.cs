using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Raylib;
using Quorbelline.Tests.Support;
using Raylib_cs;

namespace Quorbelline.Tests.Engine;

/// <summary>
/// A slow rasteriser for art textures: each picture is made only once its gate is opened ("broken"
/// never is: it fails), and its texture is a stand-in naming the picture, so no GPU is needed.
/// </summary>
internal sealed class GatedArt : IDisposable
{
    private readonly Dictionary<string, ManualResetEventSlim> _gates = [];
    private readonly List<string> _names = [];

    public GatedArt(params string[] open)
    {
        foreach (var name in open)
        {
            Gate(name).Set();
        }
    }

    /// <summary>How many times the textures let go of what the rasteriser keeps between pictures.</summary>
    public int Forgotten { get; private set; }

    public SpriteTextures Textures() =>
        new(null, new RecordingLog().Log, Rasterize, Upload, _ => { }, () => Forgotten++);

    /// <summary>A sprite of one layer named after the picture (the rasteriser never reads it).</summary>
    public static Sprite Picture(string name) => new(name, [name + ".svg"], 100, 100);

    public void Open(string name) => Gate(name).Set();

    /// <summary>The picture <paramref name="owner"/> draws for <paramref name="sprite"/> this frame; null for none.</summary>
    public string? Shown(SpriteTextures textures, object owner, Sprite sprite)
    {
        if (textures.GetFor(owner, sprite, 512, 512, out _, out _) is not { } part)
        {
            return null;
        }
        lock (_names)
        {
            return _names[(int)part.Texture.Id];
        }
    }

    public void Dispose()
    {
        // Workers still waiting go on (and end) rather than hang the test run.
        lock (_gates)
        {
            foreach (var gate in _gates.Values)
            {
                gate.Set();
            }
        }
    }

    private ManualResetEventSlim Gate(string name)
    {
        lock (_gates)
        {
            if (!_gates.TryGetValue(name, out var gate))
            {
                gate = new ManualResetEventSlim();
                _gates[name] = gate;
            }
            return gate;
        }
    }

    private byte[] Rasterize(IReadOnlyList<string> layers, int width, int height)
    {
        var name = Path.GetFileNameWithoutExtension(layers[0]);
        if (name == "broken")
        {
            throw new InvalidDataException("broken art");
        }
        if (!Gate(name).Wait(TimeSpan.FromSeconds(30)))
        {
            throw new TimeoutException($"the gate of '{name}' was never opened");
        }
        int index;
        lock (_names)
        {
            index = _names.Count;
            _names.Add(name);
        }
        var pixels = new byte[width * height * 4];
        BitConverter.TryWriteBytes(pixels, index);
        return pixels;
    }

    /// <summary>Main thread: a texture whose id says which picture it is.</summary>
    private static TexturePart Upload(byte[] pixels, int width, int height) =>
        new(new Texture2D { Id = BitConverter.ToUInt32(pixels) }, new Rectangle(0, 0, width, height));
}
