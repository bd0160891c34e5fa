namespace Quorbelline.Bench;

/// <summary>Moves the X input focus to the root window, as a click on the desktop would.</summary>
internal static class Focus
{
    public static bool TakeFromWindow() => XDoTool.Run("windowfocus $(xwininfo -root | awk '/Window id/ {print $4}')");
}
