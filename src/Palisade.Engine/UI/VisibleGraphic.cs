namespace Palisade.Engine.UI;

/// <summary>A graphic with what it inherits from the elements above it.</summary>
internal readonly record struct VisibleGraphic(Graphic Graphic, Shading Shading, Rect Clip, int SortOrder, int Layer);
