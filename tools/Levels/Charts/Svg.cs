/*
 * Collects SVG elements as text in one buffer, which Save wraps in a root element and writes to
 * disk. Box, Dot and Text go through Add, and later elements paint over earlier ones.
 */
using System.Globalization;
using System.Text;

namespace Purlwick.Tools.Levels;

/// <summary>An SVG picture on cream, written an element at a time.</summary>
internal sealed class Svg(int width, int height)
{
    public const string Ink = "#7A4A2A";

    private readonly StringBuilder body = new();

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so fractions get a decimal
    /// point whatever the machine's culture.
    /// </summary>
    public void Add(FormattableString element) =>
        body.Append(element.ToString(CultureInfo.InvariantCulture)).Append('\n');

    public void Box(double x, double y, double w, double h, string fill, double radius = 0) =>
        Add($"""<rect x="{x:0.#}" y="{y:0.#}" width="{w:0.#}" height="{h:0.#}" rx="{radius}" fill="{fill}"/>""");

    public void Dot(double x, double y, double radius, string fill) =>
        Add($"""<circle cx="{x:0.#}" cy="{y:0.#}" r="{radius}" fill="{fill}"/>""");

    /// <summary>
    /// y is the baseline of the text, not its middle, and anchor says which part of it lies at x.
    /// </summary>
    public void Text(double x, double y, string text, int size, string fill = Ink, string anchor = "middle") =>
        Add($"""<text x="{x:0.#}" y="{y:0.#}" font-size="{size}" fill="{fill}" text-anchor="{anchor}">{text}</text>""");

    public void Save(string path) => File.WriteAllText(path, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" stroke="none">
        <rect width="{width}" height="{height}" fill="#FFFAF0"/>
        {body}</svg>

        """);
}
