/*
 * Animates the belt on the held gun on top of the normal firing of the base class. LayBelt puts
 * the bullets in their starting places on a reset or a finished reload, and FireWeapon then moves
 * them round. Both share lastFiredBullet, the index of the bullet at the front, which LayBelt
 * returns to 0.
 */
namespace Palisade.Game.Combat;

/// <summary>An automatic weapon with a visible belt: a ring of bullets that moves up one place with every shot.</summary>
public class AnimatedBulletWeapon(WeaponInfo data) : AutomaticWeapon(data)
{
    private const float MOVE_SHARE_OF_INTERVAL = 0.85f;
    private const float SHAKE_STRENGTH = 4.5f;
    private const int SHAKE_VIBRATO = 10;
    private const float SHAKE_RANDOMNESS = 90f;

    /// <summary>
    /// A firing rate of 0.1 gives a move of 0.085, so the belt comes to rest before the next shot
    /// is due.
    /// </summary>
    private readonly float bulletMoveDuration = MOVE_SHARE_OF_INTERVAL * data.weaponFiringRate;
    private int lastFiredBullet;

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        LayBelt(RemainingBulletCount);
    }

    /// <summary>
    /// The maximum lifts the limit by count, so each bullet that has a place is shown.
    /// </summary>
    public override void ReloadOperationFinished() => LayBelt(int.MaxValue);

    public override void FireWeapon()
    {
        base.FireWeapon();
        var positions = DefaultVisibleBulletPositions;
        if (HeldGun is not { } gun || positions.Length == 0)
        {
            return;
        }

        var next = (lastFiredBullet + 1) % positions.Length;
        for (var i = 0; i < positions.Length; i++)
        {
            var bullet = gun.VisibleBulletTransforms[i];
            // Finishes a move still under way, so that the next one starts from a proper place in
            // the belt.
            Tween.Complete(bullet);
            if (i == lastFiredBullet)
            {
                // The fired bullet rejoins the belt at its far end, unless the magazine has none left to feed.
                gun.ShowVisibleBullet(i, RemainingBulletCount >= positions.Length);
                bullet.LocalPosition = positions[^1];
                continue;
            }

            // With four places and bullet 2 fired, next is 3: bullet 3 goes to place 0, bullet 0
            // to 1 and bullet 1 to 2, while bullet 2 was put at place 3.
            bullet.TweenLocalMove(positions[(i - next + positions.Length) % positions.Length], bulletMoveDuration);
            bullet.ShakeRotation(bulletMoveDuration, new Vector3(SHAKE_STRENGTH), SHAKE_VIBRATO, SHAKE_RANDOMNESS);
        }

        lastFiredBullet = next;
    }

    private void LayBelt(int shownCount)
    {
        lastFiredBullet = 0;
        if (HeldGun is not { } gun)
        {
            return;
        }

        var positions = DefaultVisibleBulletPositions;
        for (var i = 0; i < gun.VisibleBulletTransforms.Length; i++)
        {
            gun.ShowVisibleBullet(i, i < shownCount && i < positions.Length);
            if (i < positions.Length)
            {
                var bullet = gun.VisibleBulletTransforms[i];
                Tween.Kill(bullet);
                bullet.LocalPosition = positions[i];
                bullet.LocalRotation = Quaternion.Identity;
            }
        }
    }
}
