namespace Palisade.Engine.Assets;

/// <summary>An object read from a YAML file under <c>data/</c>. Each world has one copy of each, which it may change.</summary>
public abstract class DataAsset
{
    /// <summary>The path under <c>data/</c> without its extension; empty for an asset written inside another.</summary>
    public string Key { get; internal set; } = "";

    public string Name => Path.GetFileName(Key);

    public override string ToString() => Key.Length > 0 ? Key : GetType().Name;

    /// <summary>Runs once the fields are filled: the place to derive what can be derived.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Faults that no single field shows. They are reported with the file's name.</summary>
    protected internal virtual IEnumerable<string> Validate() => [];
}
