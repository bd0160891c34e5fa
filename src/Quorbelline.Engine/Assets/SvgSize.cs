/*
 * Finds a drawing's width and height by matching regular expressions against the first 2048
 * characters, so a size declared later is not seen. The viewBox wins over the width and height
 * attributes, and failure to find or parse a size throws InvalidDataException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorbelline.Engine.Assets;

/// <summary>Reads an SVG's natural size from its root element without parsing the drawing.</summary>
public static partial class SvgSize
{
    public static (float Width, float Height) Read(string path)
    {
        using var reader = new StreamReader(path);
        var head = new char[2048];
        var n = reader.ReadBlock(head, 0, head.Length);
        var text = new string(head, 0, n);
        var viewBox = ViewBox().Match(text);
        if (viewBox.Success)
        {
            // Groups 1 and 2 are the origin: "0 0 120 80" gives 120 by 80.
            return (Parse(viewBox.Groups[3].Value, path), Parse(viewBox.Groups[4].Value, path));
        }
        var w = Attribute("width").Match(text);
        var h = Attribute("height").Match(text);
        if (w.Success && h.Success)
        {
            return (Parse(w.Groups[1].Value, path), Parse(h.Groups[1].Value, path));
        }
        throw new InvalidDataException($"SVG '{path}' has neither a viewBox nor a width and height.");
    }

    private static float Parse(string s, string path) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new InvalidDataException($"SVG '{path}' has an unreadable size '{s}'.");

    [GeneratedRegex("""viewBox\s*=\s*["']\s*([-\d.]+)[\s,]+([-\d.]+)[\s,]+([\d.]+)[\s,]+([\d.]+)\s*["']""")]
    private static partial Regex ViewBox();

    /// <summary>
    /// The whitespace before the name keeps "stroke-width" from matching as "width". Only the
    /// leading number is captured, so "120px" gives 120.
    /// </summary>
    private static Regex Attribute(string name) =>
        new($"""<svg[^>]*\s{name}\s*=\s*["']([\d.]+)""", RegexOptions.Singleline);
}
