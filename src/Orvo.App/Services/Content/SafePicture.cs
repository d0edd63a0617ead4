using System.Xml;
using System.Xml.Linq;

namespace Orvo.App.Services.Content;

/// <summary>
/// Checks a picture that came with a bundle: plain SVG shapes only. No document type, script, embedded
/// image or foreign object, and no reference except to the picture's own parts, so drawing it reads nothing else.
/// </summary>
public static class SafePicture
{
    static readonly HashSet<string> Forbidden = new(StringComparer.OrdinalIgnoreCase) { "script", "image", "foreignObject", "iframe", "style" };

    /// <exception cref="ContentBundleException">The picture isn't plain SVG.</exception>
    public static string Checked(string name, string svgText)
    {
        XDocument document;
        try
        {
            using var reader = XmlReader.Create(new StringReader(svgText), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document = XDocument.Load(reader);
        }
        catch (XmlException error)
        {
            throw new ContentBundleException($"'{name}' is not a readable picture: {error.Message}", error);
        }
        if (document.Root?.Name.LocalName != "svg")
            throw new ContentBundleException($"'{name}' is not an SVG picture.");
        foreach (var element in document.Descendants())
        {
            if (Forbidden.Contains(element.Name.LocalName))
                throw new ContentBundleException($"'{name}' holds a <{element.Name.LocalName}>, which a bundle's picture may not.");
            foreach (var attribute in element.Attributes())
                if (PointsOutside(attribute))
                    throw new ContentBundleException($"'{name}' points outside itself in {attribute.Name.LocalName}.");
        }
        return svgText;
    }

    static bool PointsOutside(XAttribute attribute)
    {
        var value = attribute.Value.Trim();
        if (attribute.Name.LocalName == "href")
            return !value.StartsWith('#');
        var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase);
        while (at >= 0)
        {
            var inner = value[(at + 4)..].TrimStart(' ', '\'', '"');
            if (!inner.StartsWith('#'))
                return true;
            at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase);
        }
        return attribute.Name.LocalName == "style" && value.Contains("@import", StringComparison.OrdinalIgnoreCase);
    }
}
