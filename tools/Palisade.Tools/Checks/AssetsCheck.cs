namespace Palisade.Tools;

/// <summary>Every data file loads, and everything in the catalogue can be built.</summary>
public sealed class AssetsCheck : DataCheck
{
    public override IEnumerable<string> Run() => [.. AssetStore.Check(), .. Catalog.All.Select(Build).OfType<string>()];

    private static string? Build((Type Type, string Key) entry)
    {
        try
        {
            return Catalog.Get(entry.Type, entry.Key) is Mesh { TriangleCount: 0 } ? $"{entry.Key}: the mesh is empty" : null;
        }
        catch (Exception exception)
        {
            return $"{entry.Key}: {exception}";
        }
    }
}
