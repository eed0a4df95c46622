namespace Palisade.Content.Models;

/// <summary>The part of a weapon that a hand closes round, taken as a bar with rounded corners.</summary>
/// <param name="Center">The middle of the bar, level with the middle finger.</param>
/// <param name="Width">Its size along X.</param>
/// <param name="Depth">Its other thickness: front to back for an upright bar, top to bottom for a fore-end.</param>
/// <param name="Rake">Degrees by which an upright bar's top leans forward.</param>
public sealed record HandHold(Vector3 Center, float Width, float Depth, float Rake, bool IsUpright)
{
    /// <summary>A pistol grip or a vertical foregrip. The trigger belongs about 0.05 ahead of the centre and 0.025 above.</summary>
    public static HandHold Upright(Vector3 center, float rake = 15, float width = 0.03f, float depth = 0.046f) =>
        new(center, width, depth, rake, IsUpright: true);

    /// <summary>A handguard, pump or tube, held from below.</summary>
    public static HandHold ForeEnd(Vector3 center, float width = 0.044f, float height = 0.048f) =>
        new(center, width, height, 0, IsUpright: false);
}
