namespace Palisade.Engine.Graphics;

/// <summary>A named setting of a material, for code that keeps a table of the ones it changes.</summary>
public sealed class MaterialProperty<T>(string name, Action<Material, T> set)
{
    public string Name => name;

    public void Set(Material material, T value) => set(material, value);
}
