namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The game's art process: rasterises the SVG layers the game asks for, several at once, and ends
/// once the game closes its input and every answer is written. What parsing and drawing take
/// (the SVG documents, Skia's pictures, the JIT's code for them) goes with it.
/// </summary>
public static class ArtProcess
{
    /// <summary>The game's only argument when it is started as its own art process.</summary>
    public const string Argument = "--draw-art-for-the-game";

    /// <summary>How this program starts itself as the art process; null when it cannot tell.</summary>
    public static IReadOnlyList<string>? CommandOfThisProgram()
    {
        if (Environment.ProcessPath is not { } program)
        {
            return null;
        }
        // Run as "dotnet Quorbelline.dll": the host needs the game's assembly again.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            var assembly = System.Reflection.Assembly.GetEntryAssembly()?.Location;
            return string.IsNullOrEmpty(assembly) ? null : [program, assembly, Argument];
        }
        return [program, Argument];
    }

    /// <summary>Answers requests from <paramref name="input"/> on <paramref name="output"/> until the input ends.</summary>
    public static int Serve(Stream input, Stream output)
    {
        using var reader = new BinaryReader(input);
        using var writer = new BinaryWriter(output);
        var writing = new Lock();
        var drawing = new List<Task>();
        while (ArtWire.ReadRequest(reader) is { } request)
        {
            drawing.Add(Task.Run(() =>
            {
                var answer = Draw(request);
                lock (writing)
                {
                    try
                    {
                        ArtWire.Write(writer, answer);
                    }
                    catch (IOException)
                    {
                        // The game has gone (quit or killed): nobody waits for the answer.
                    }
                }
            }));
        }
        Task.WaitAll(drawing);
        return 0;
    }

    private static ArtWire.Answer Draw(ArtWire.Request request)
    {
        try
        {
            return new ArtWire.Answer(request.Id, SvgRasterizer.Rasterize(request.Layers, request.Width, request.Height), null);
        }
        catch (InvalidDataException e)
        {
            return new ArtWire.Answer(request.Id, null, e.Message);
        }
    }
}
