using System.Text;
using System.Text.Json;
using Quorbelline.Engine.Platform;

namespace Quorbelline.Engine.Raylib;

/// <summary>
/// The window's size and place between runs, in a small file beside the save ("window.json"), kept
/// apart from the save record: it belongs to this machine's screen, not to the game.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>The placement in the file, or null (with the reason) when it is absent or no placement.</summary>
    public static WindowPlacement? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && Int(root, "x") is { } x && Int(root, "y") is { } y
                && Int(root, "width") is { } width && Int(root, "height") is { } height
                && width > 0 && height > 0)
            {
                return new WindowPlacement(x, y, width, height);
            }
            problem = $"The window settings {path} are not a size and place; the default size is used.";
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            problem = $"The window settings {path} cannot be read ({e.Message}); the default size is used.";
        }
        return null;
    }

    /// <summary>Writes the file whole or not at all; false when the folder refuses it.</summary>
    public bool TryWrite(string path, out string? problem)
    {
        problem = null;
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteNumber("x", X);
            w.WriteNumber("y", Y);
            w.WriteNumber("width", Width);
            w.WriteNumber("height", Height);
            w.WriteEndObject();
        }
        try
        {
            AtomicFile.Replace(path, Encoding.UTF8.GetString(stream.ToArray()));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>
    /// This placement made to fit a monitor: no smaller than the window may be, no larger than the
    /// monitor, and centred when its top edge would be off it (a monitor unplugged since).
    /// </summary>
    public WindowPlacement FitTo(int monitorX, int monitorY, int monitorWidth, int monitorHeight, int minWidth, int minHeight)
    {
        var width = Math.Clamp(Width, minWidth, Math.Max(minWidth, monitorWidth));
        var height = Math.Clamp(Height, minHeight, Math.Max(minHeight, monitorHeight));
        var onScreen = X + (width / 2) >= monitorX && X + (width / 2) < monitorX + monitorWidth
            && Y >= monitorY && Y < monitorY + monitorHeight;
        return onScreen
            ? this with { Width = width, Height = height }
            : new WindowPlacement(monitorX + ((monitorWidth - width) / 2), monitorY + ((monitorHeight - height) / 2), width, height);
    }

    private static int? Int(JsonElement root, string name) =>
        root.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) ? v : null;
}
