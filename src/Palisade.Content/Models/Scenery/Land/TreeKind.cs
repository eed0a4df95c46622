namespace Palisade.Content.Models;

/// <summary>The outlines that trees come in.</summary>
public enum TreeKind
{
    Oak,
    Pine,
    SnowyPine,
    Poplar,
    Birch,
    Palm,
    Cactus,
    Dead,
}
