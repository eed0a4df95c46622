namespace Palisade.Game.Core;

/// <summary>The settings that every material has.</summary>
public static class ShaderPropertyIDs
{
    public static readonly MaterialProperty<Color> COLOR = new("_Color", (material, color) => material.Color = color);
}
