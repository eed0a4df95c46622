namespace Palisade.Engine.Graphics;

/// <summary>How a surface combines with what is already drawn behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Premultiplied,
}
