namespace Palisade.Engine.Assets;

/// <summary>Everything that was wrong with the data files of one load, each with its file and line.</summary>
public sealed class AssetException(IReadOnlyList<string> errors) : Exception(string.Join(Environment.NewLine, errors))
{
    public IReadOnlyList<string> Errors => errors;
}
