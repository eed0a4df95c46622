namespace Palisade.Desktop.Rendering;

/// <summary>How the surface shader poses a mesh.</summary>
internal enum Skinning
{
    /// <summary>Rigid, by one matrix.</summary>
    None,

    /// <summary>Each corner between two bones, from the mesh's ordinary copy.</summary>
    Blended,

    /// <summary>The same, from corners shared between faces (<see cref="FacetedSkin"/>).</summary>
    Faceted,
}
