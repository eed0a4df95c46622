namespace Palisade.Game.Core;

/// <summary>The material settings of a scope's lens.</summary>
public static class MaterialParameters
{
    public static readonly MaterialProperty<Texture?> RETICLE_TEXTURE_PARAMETER =
        new("_ReticleMap", (material, reticle) => material.Overlay = reticle);
}
