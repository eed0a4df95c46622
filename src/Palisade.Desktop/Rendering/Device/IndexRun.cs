namespace Palisade.Desktop.Rendering;

/// <summary>A stretch of an index buffer.</summary>
public readonly record struct IndexRun(int First, int Count);
