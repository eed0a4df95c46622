namespace Palisade.Engine.UI;

/// <summary>A run of quads that one draw call can draw.</summary>
public readonly record struct DrawBatch(QuadKind Kind, Texture? Texture, Rect Clip, bool IsOnTop, int FirstQuad, int QuadCount);
