/*
 * Leaves the lock check to its constraint; Unlock itself does nothing.
 */
namespace Palisade.Game.Stages;

/// <summary>Gates free shooting.</summary>
public sealed class FreeShootFeature : BaseFeature
{
    public override void Unlock()
    {
    }
}
