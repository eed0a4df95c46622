/*
 * Takes lock state and text from BaseFeature; unlocking does nothing.
 */
namespace Palisade.Game.Stages;

/// <summary>Gates a vehicle.</summary>
public sealed class VehicleFeature : BaseFeature
{
    public override void Unlock()
    {
    }
}
