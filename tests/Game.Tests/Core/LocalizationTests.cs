/*
 * Runs text lookup and the file writers against small XML tables in a temporary folder. The
 * constructor points the static AssetStore.Root there, and Dispose puts the old root back before
 * it deletes the folder. Each test writes its table first and then looks things up.
 */
using System.Xml;

namespace Palisade.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the root as it was
    /// before being replaced.
    /// </summary>
    private readonly string dataRoot = AssetStore.Root;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-");

    public LocalizationTests()
    {
        World.Reset(new HostOptions());
        AssetStore.Root = folder.FullName;
    }

    public void Dispose()
    {
        AssetStore.Root = dataRoot;
        World.Reset(new HostOptions());
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The second row has no second value, so that placeholder stays in the text as written, while
    /// the first value fills both of its places.
    /// </summary>
    [Theory]
    [InlineData("a b a", "a", "b")]
    [InlineData("a {value2} a", "a")]
    public void Values_fill_every_placeholder_that_has_one(string expected, params string[] values)
    {
        Table("<entry key='word.x'><en>{value1} {value2} {value1}</en></entry>");

        Assert.Equal(expected, LocalizationManager.GetWithValue("word.x", values));
    }

    [Fact]
    public void A_missing_key_is_logged_each_time_and_gives_no_text()
    {
        Table("");

        Assert.Null(LocalizationManager.GetValue("word.x"));
        // Gives an empty string where GetValue gives null. Both calls log the key, hence the two
        // errors below.
        Assert.Equal("", LocalizationManager.GetWithValue("word.x", "1"));
        Assert.Equal(2, Log.TakeErrors().Count(error => error.Contains("Key: word.x does not exist!")));
    }

    [Fact]
    public void A_repeated_key_and_a_document_type_are_refused()
    {
        Table("<entry key='a'><en>1</en></entry><entry key='a'><en>2</en></entry>");
        Assert.Throws<InvalidDataException>(() => LocalizationManager.AllKeys);

        // The load above failed, so the next use of AllKeys reads the file again and meets this
        // table.
        Table("<entry key='a'><en>&secret;</en></entry>", "<!DOCTYPE root [<!ENTITY secret SYSTEM 'file:///etc/hostname'>]>");
        Assert.Throws<XmlException>(() => LocalizationManager.AllKeys);
    }

    [Fact]
    public void The_authoring_aids_escape_what_they_write_and_replace_only_the_named_entry()
    {
        const string awkward = "<b>Guns & \"ammo\"</b>";
        // One key is the beginning of the other, so a replacement that matched just the start of a
        // key could hit the wrong entry. The text has brackets, an ampersand and quotes, which
        // must survive the trip through XML.
        FileManager.WriteDataIntoFile(LocalizationManager.m_FileName, [new() { ["word.gun.long"] = awkward, ["word.gun"] = "old" }]);
        FileManager.ReplaceEntry(LocalizationManager.m_FileName, "word.gun", "<entry key=\"word.gun\"><en>new</en></entry>");

        Assert.Equal(awkward, LocalizationManager.GetValue("word.gun.long"));
        Assert.Equal("new", LocalizationManager.GetValue("word.gun"));
    }

    /// <summary>
    /// The prolog goes in front of the root element, the place where XML allows a document type.
    /// </summary>
    private void Table(string entries, string prolog = "") =>
        File.WriteAllText(Path.Combine(folder.FullName, LocalizationManager.m_FileName + ".xml"), $"{prolog}<root>{entries}</root>");
}
