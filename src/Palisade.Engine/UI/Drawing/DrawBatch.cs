namespace Palisade.Engine.UI;

/// <summary>A run of quads that one draw call can draw.</summary>
/// <param name="HasEffects">Whether a quad in it shines or dissolves; the others take a shader that leaves both out.</param>
public readonly record struct DrawBatch(
    QuadKind Kind, Texture? Texture, Rect Clip, bool IsOnTop, bool HasEffects, int FirstQuad, int QuadCount);
