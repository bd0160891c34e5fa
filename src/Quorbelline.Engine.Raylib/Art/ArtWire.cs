namespace Quorbelline.Engine.Raylib;

/// <summary>
/// What the game and its art process say to each other over the child's standard streams: a
/// request names the layers and the size, the answer gives the pixels or why there are none.
/// </summary>
internal static class ArtWire
{
    public sealed record Request(int Id, int Width, int Height, IReadOnlyList<string> Layers);

    /// <summary>The pixels, or (when null) <see cref="Problem"/>: the art cannot be drawn.</summary>
    public sealed record Answer(int Id, byte[]? Pixels, string? Problem);

    private const int MaxLayers = 64;

    public static void Write(BinaryWriter to, Request request)
    {
        to.Write(request.Id);
        to.Write(request.Width);
        to.Write(request.Height);
        to.Write(request.Layers.Count);
        foreach (var layer in request.Layers)
        {
            to.Write(layer);
        }
        to.Flush();
    }

    /// <summary>The next request; null when the game closed the stream.</summary>
    public static Request? ReadRequest(BinaryReader from)
    {
        int id;
        try
        {
            id = from.ReadInt32();
        }
        catch (EndOfStreamException)
        {
            return null;
        }
        var width = from.ReadInt32();
        var height = from.ReadInt32();
        var count = from.ReadInt32();
        if (width is <= 0 or > SpriteTextures.MaxSize || height is <= 0 or > SpriteTextures.MaxSize || count is <= 0 or > MaxLayers)
        {
            throw new InvalidDataException($"An art request of {width} x {height} pixels and {count} layers makes no sense.");
        }
        var layers = new string[count];
        for (var i = 0; i < count; i++)
        {
            layers[i] = from.ReadString();
        }
        return new Request(id, width, height, layers);
    }

    public static void Write(BinaryWriter to, Answer answer)
    {
        to.Write(answer.Id);
        if (answer.Pixels is { } pixels)
        {
            to.Write(true);
            to.Write(pixels.Length);
            to.Write(pixels);
        }
        else
        {
            to.Write(false);
            to.Write(answer.Problem ?? "unknown problem");
        }
        to.Flush();
    }

    /// <summary>The next answer; null when the art process ended.</summary>
    public static Answer? ReadAnswer(BinaryReader from)
    {
        int id;
        try
        {
            id = from.ReadInt32();
        }
        catch (EndOfStreamException)
        {
            return null;
        }
        if (!from.ReadBoolean())
        {
            return new Answer(id, null, from.ReadString());
        }
        var length = from.ReadInt32();
        if (length is <= 0 or > SpriteTextures.MaxSize * SpriteTextures.MaxSize * 4)
        {
            throw new InvalidDataException($"The art process answered {length} bytes of pixels.");
        }
        var pixels = from.ReadBytes(length);
        if (pixels.Length != length)
        {
            throw new EndOfStreamException("The art process ended in the middle of its pixels.");
        }
        return new Answer(id, pixels, null);
    }
}
