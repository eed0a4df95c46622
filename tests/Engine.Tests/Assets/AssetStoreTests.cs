/*
 * Writes small YAML files into a test folder and checks how the asset store reads them:
 * inheritance, references, fault messages, source positions and the lifetime of loaded assets. The
 * store's root is static, so the constructor points it at the folder and Dispose puts the old one
 * back. Files have to be written before the store is asked for them.
 */
namespace Palisade.Engine.Tests;

public class AssetStoreTests : WorldTest
{
    private readonly string realRoot = AssetStore.Root;

    public AssetStoreTests() => AssetStore.Root = Folder;

    public override void Dispose()
    {
        AssetStore.Root = realRoot;
        base.Dispose();
    }

    [Fact]
    public void A_file_takes_its_type_and_defaults_from_its_base_and_may_name_others_in_a_circle()
    {
        Write("_crate", "!MetalCrate\nweight: 5\nlid: { size: [1, 2, 3], hinges: [1, 2] }");
        Write("a", "inherits: _crate\nnext: b\nlid: { hinges: [4] }");
        Write("b", "inherits: _crate\nnext: a\nweight: 7");

        var crates = AssetStore.LoadAll<Crate>();

        // Two crates come back from three files: the base with the underscore is not listed. One
        // inherits weight 5, the other overrides it with 7.
        Assert.Equal([5, 7], crates.Cast<MetalCrate>().Select(crate => crate.m_Weight));
        Assert.Same(crates[0], crates[1].Next);
        // Maps merge key by key, so the lid keeps the inherited size, while a list is replaced
        // whole: [4], not [1, 2, 4].
        Assert.Equal(new Vector3(1, 2, 3), crates[0].Lid.Size);
        Assert.Equal([4], crates[0].Lid.Hinges);
    }

    [Fact]
    public void Every_fault_is_listed_at_once_with_its_file_and_line()
    {
        Write("a", "!Crate\nweight: 11\ncolour: red\nnext: nowhere\nrattle: no/such/sound");
        Write("b", "!Crate\nlid: { size: [1, x, 3] }");
        Write("c", "weight: [1");
        Write("d", "inherits: d");

        Assert.Equal(
            [
                "a.yaml:2: 11 is outside 1 to 10",
                "a.yaml:3: Crate has no field \"colour\"",
                "a.yaml:4: there is no asset \"nowhere\"",
                "a.yaml:5: there is no SoundClip \"no/such/sound\"",
                "b.yaml:2: \"x\" is not a Single",
                "b.yaml:1: Crate needs \"Weight\"",
                "c.yaml",
                "d.yaml:1: cannot inherit from \"d\"",
            ],
            AssetStore.Check().Select(error => error.StartsWith("c.yaml:") ? "c.yaml" : error));
    }

    [Fact]
    public void A_value_is_found_where_it_was_written_even_when_inherited()
    {
        Write("_crate", "!MetalCrate\nweight: 5\nlid: { size: [1, 2, 3], hinges: [1, 2] }");
        Write("a", "inherits: _crate\n\nlid:\n  hinges:\n    - 4\n    - 6");
        var crate = AssetStore.Load<Crate>("a");

        Assert.Equal("a.yaml:1", AssetStore.Where(crate));
        Assert.Equal("_crate.yaml:2", AssetStore.Where(crate, "m_Weight"));
        Assert.Equal("a.yaml:6", AssetStore.Where(crate, "lid", "hinges", 1));
        Assert.Equal("a.yaml:5", AssetStore.Where(crate, "lid", "hinges", 7));
    }

    [Fact]
    public void What_one_world_changes_in_an_asset_is_gone_in_the_next()
    {
        Write("a", "weight: 5");
        AssetStore.Load<Crate>("a").m_Weight = 9;
        // The second load returns the changed weight, so within one world both loads see the same
        // state.
        Assert.Equal(9, AssetStore.Load<Crate>("a").m_Weight);

        ResetWorld();

        Assert.Equal(5, AssetStore.Load<Crate>("a").m_Weight);
    }

    private void Write(string key, string yaml) => File.WriteAllText(Path.Combine(Folder, key + ".yaml"), yaml);

    public class Crate : DataAsset
    {
        /// <summary>
        /// Files and messages leave out the prefix: the key is "weight" and the fault says
        /// "Weight". Of the fields here, this one alone is reported when absent.
        /// </summary>
        [Range(1, 10)]
        public required int m_Weight;

        public Crate? Next { get; set; }
        public SoundClip? Rattle { get; set; }
        public CrateLid Lid { get; set; }
    }

    public sealed class MetalCrate : Crate;

    public record struct CrateLid(Vector3 Size, List<int> Hinges);
}
