/*
 * Numbers layers by their place in one list and combines them into bit masks. Mask goes through
 * Index, so naming an unknown layer in a mask also claims an index for it.
 */
namespace Palisade.Engine.Scenes;

/// <summary>Gives each layer name one of 32 indices, at its first use. "Default" is 0.</summary>
public static class LayerTable
{
    public const int Everything = ~0;
    private const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Index(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                // The throw comes before Add runs, so a full table stays unchanged.
                Names.Add(Names.Count < Capacity ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
            }

            return Names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            // Indices 0 and 3 give 1 | 8 = 9.
            mask |= 1 << Index(name);
        }

        return mask;
    }

    public static string NameOf(int index) => Names[index];
}
