using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;

namespace Coachline.Engine;

/// <summary>
/// Reads XML that cannot be trusted: no DTD, so no entities and no outside files, and a bounded size and depth.
/// </summary>
public static class SafeXml
{
    public const int MaxBytes = 256 << 10;
    const int MaxDepth = 64;

    static readonly XmlReaderSettings Strict = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxBytes,
    };

    public static bool TryParse(string text, [NotNullWhen(true)] out XDocument? document)
    {
        try
        {
            document = IsTooDeep(text) ? null : XDocument.Load(ReaderOf(text));
        }
        catch (XmlException)
        {
            document = null;
        }
        return document is not null;
    }

    // Reading an element's text recurses through all that it holds.
    static bool IsTooDeep(string text)
    {
        using var reader = ReaderOf(text);
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
                return true;
        }
        return false;
    }

    static XmlReader ReaderOf(string text) => XmlReader.Create(new StringReader(text), Strict);
}
