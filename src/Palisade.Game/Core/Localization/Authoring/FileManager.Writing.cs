using System.Security;
using System.Text;
using System.Xml.Linq;

namespace Palisade.Game.Core;

// Authoring aids that rewrite the string table in the project's data folder. The game itself never calls them.
public static partial class FileManager
{
    /// <summary>Writes a whole table from one map for each <see cref="Language"/>; the first map gives the keys.</summary>
    public static void WriteDataIntoFile(string fileName, IReadOnlyList<Dictionary<string, string>> maps)
    {
        var xml = new StringBuilder("<root>\n");
        foreach (string key in maps[0].Keys)
        {
            xml.Append($"\t<entry key=\"{SecurityElement.Escape(key)}\">\n");
            for (int i = 0; i < maps.Count; i++)
            {
                var language = (Language)i;
                xml.Append($"\t\t<{language}>{SecurityElement.Escape(maps[i][key])}</{language}>\n");
            }

            xml.Append("\t</entry>\n");
        }

        WriteTable(fileName, xml.Append("</root>\n").ToString());
    }

    /// <summary>Drops the entry of a key and appends <paramref name="newEntry"/>, a whole entry element, to the table.</summary>
    public static void ReplaceEntry(string fileName, string key, string newEntry)
    {
        // Parsed first, so that a malformed entry is refused before it can spoil the table.
        XElement replacement = ParseXml(newEntry);
        XElement table = ReadTable(fileName);
        if (table.Elements().FirstOrDefault(entry => KeyOf(entry) == key) is { } old)
        {
            (old.PreviousNode as XText)?.Remove();
            old.Remove();
        }

        table.Add("\t", replacement, "\n");
        WriteTable(fileName, table.ToString(SaveOptions.DisableFormatting) + "\n");
    }

    private static void WriteTable(string fileName, string xml) =>
        AtomicFile.Write(Path.Combine(AssetStore.Root, fileName + ".xml"), Encoding.UTF8.GetBytes(xml));
}
