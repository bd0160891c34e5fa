using R = Raylib_cs.Raylib;

namespace Quorbelline.Engine.Raylib;

/// <summary>The picture the desktop shows for the window (title bar, task bar, Alt+Tab).</summary>
public static class WindowIcon
{
    /// <summary>The icon shipped with the game, beside the executable.</summary>
    public static string BesideExecutable => Path.Combine(AppContext.BaseDirectory, "assets", "Icon", "Quorbelline.png");

    /// <summary>Sets the open window's icon from a PNG; without one the window keeps the desktop's default, said once.</summary>
    public static void Show(string path, Log log)
    {
        if (OperatingSystem.IsMacOS())
        {
            return; // the Dock shows the app bundle's icon; GLFW has no window icons there and would warn
        }
        byte[] png;
        try
        {
            // Read here, not by raylib's C file calls, which cannot open a path with non-ASCII letters on Windows.
            png = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The window icon '{path}' cannot be read ({e.Message}); the window shows the desktop's default.");
            return;
        }
        var image = R.LoadImageFromMemory(".png", png);
        if (!R.IsImageValid(image))
        {
            log.Warning($"The window icon '{path}' could not be read as a PNG; the window shows the desktop's default.");
            return;
        }
        // GLFW copies the pixels; raylib wants them as 8-bit RGBA.
        R.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        R.SetWindowIcon(image);
        R.UnloadImage(image);
    }
}
