/*
 * Loads the string table as an XML tree through ReadTable and ParseXml, then fills a dictionary
 * with the text of each entry's child element named after the wanted language, under the key that
 * KeyOf finds.
 */
using System.Xml;
using System.Xml.Linq;

namespace Palisade.Game.Core;

/// <summary>Reads the XML form of the string table.</summary>
public static partial class FileManager
{
    /// <summary>The texts of one language by key, from the table of that name in the data folder.</summary>
    public static Dictionary<string, string> ReadDataFromXMLIntoDictionary(string fileName, Language language)
    {
        var texts = new Dictionary<string, string>();
        foreach (XElement entry in ReadTable(fileName).Elements())
        {
            string key = KeyOf(entry);
            // An entry without an element for this language adds nothing, so its key is missing
            // from the result.
            foreach (XElement text in entry.Elements(language.ToString()))
            {
                if (!texts.TryAdd(key, text.Value))
                {
                    throw new InvalidDataException($"{fileName}.xml holds the key {key} twice.");
                }
            }
        }

        return texts;
    }

    private static XElement ReadTable(string fileName) => ParseXml(AssetStore.ReadText(fileName + ".xml"));

    private static XElement ParseXml(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        // Whitespace is kept because ReplaceEntry removes the indent before an old entry and saves
        // the tree unformatted.
        return XElement.Load(reader, LoadOptions.PreserveWhitespace);
    }

    /// <summary>
    /// The first attribute is taken as the key, whatever its name.
    /// </summary>
    private static string KeyOf(XElement entry) =>
        entry.FirstAttribute?.Value ?? throw new InvalidDataException($"An entry of the string table has no key: {entry}");
}
