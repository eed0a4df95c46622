namespace Palisade.Content.Models;

/// <summary>
/// An attachment in metres, +Z forward, with its origin where it meets the weapon: the middle of a sight's foot, the top of
/// a grip. A sight that is looked through has no glass: the reticle and the scope's picture are added in play.
/// </summary>
/// <param name="Window">The middle of the opening nearest the eye. It must be high enough to clear the weapon's own sights.</param>
/// <param name="WindowRadius">The radius of that opening.</param>
public sealed record AttachmentModel(Mesh Mesh, Vector3 Window = default, float WindowRadius = 0)
{
    public static string KeyOf(string id) => "attachment/" + id;
}
