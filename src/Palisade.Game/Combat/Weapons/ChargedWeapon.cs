/*
 * Holds fire back until a timed spin-up is complete. FireCommandReceived starts the sequence, Tick
 * adds to passedTime until it exceeds chargeDuration, and only then can CanFire be true. PostFire
 * and PreReload both end it through EndChargeSequence, after which Tick runs passedTime back to
 * zero. A new press during that wind-down keeps the time still left, so the next spin-up goes on
 * from there.
 */
namespace Palisade.Game.Combat;

/// <summary>A weapon that spins up while the fire button is held and only then fires.</summary>
public class ChargedWeapon(WeaponInfo data) : Weapon(data)
{
    // A shorter spin-up than this is cut off rather than wound down.
    private const float MIN_CHARGE_FOR_END_CLIP = 1f;

    private readonly WeaponInfo.ChargeData chargeData = data.chargeData;
    private float passedTime;
    private bool chargeSequenceStarted;
    private bool chargeSequenceFinished;
    private bool chargeSequenceReversed;
    private bool chargeSequenceAborted;

    public override bool CanFire => base.CanFire && chargeSequenceFinished;

    private float ChargeFraction => Scalar.Clamp01(passedTime / chargeData.chargeDuration);

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        passedTime = 0f;
        chargeSequenceStarted = false;
        chargeSequenceFinished = false;
        chargeSequenceReversed = false;
        chargeSequenceAborted = false;
    }

    public override void FireCommandReceived()
    {
        // The command comes every frame while the button is held; without this guard the start
        // clip would restart each time.
        if (chargeSequenceStarted || Reloading)
        {
            return;
        }

        chargeSequenceReversed = false;
        chargeSequenceAborted = false;
        chargeSequenceStarted = true;
        ChangeClip(chargeData.chargeStartClip, loop: false);
    }

    public override void Tick(float deltaTime)
    {
        // SpinUp may finish the charge, so it runs first and the loop parts begin to turn in that
        // same tick.
        if (chargeSequenceStarted && !chargeSequenceFinished)
        {
            SpinUp(deltaTime);
        }

        if (chargeSequenceFinished)
        {
            TurnParts(chargeData.loopAnimations, deltaTime);
        }

        if ((chargeSequenceReversed || chargeSequenceAborted) && passedTime > 0f)
        {
            SpinDown(deltaTime);
        }
    }

    public override void PostFire()
    {
        base.PostFire();
        EndChargeSequence();
    }

    public override void PreReload()
    {
        base.PreReload();
        EndChargeSequence();
    }

    public override void ReloadOperationFinished() => HeldGun?.AdditionalAudioSource.Stop();

    private void SpinUp(float deltaTime)
    {
        // Tested before time is added, so the switch to the loop comes on the tick after the
        // duration is passed.
        if (passedTime > chargeData.chargeDuration)
        {
            chargeSequenceFinished = true;
            ChangeClip(chargeData.chargeLoopClip, loop: true);
            return;
        }

        passedTime += deltaTime;
        // At 0.5 s of a 2 s charge the fraction is 0.25, so a 0.1 s tick turns the parts as far as
        // 0.025 s at full speed.
        TurnParts(chargeData.chargeAnimations, ChargeFraction * deltaTime);
    }

    private void SpinDown(float deltaTime)
    {
        passedTime -= deltaTime;
        // The amount stays positive, so the parts slow down in the same direction rather than turn
        // back.
        TurnParts(chargeData.chargeAnimations, ChargeFraction * deltaTime);
        if (passedTime < 0f)
        {
            chargeSequenceReversed = false;
            chargeSequenceAborted = false;
            passedTime = 0f;
        }
    }

    private void EndChargeSequence()
    {
        // A second call would find chargeSequenceFinished already cleared and mark a finished
        // charge as aborted.
        if (!chargeSequenceStarted)
        {
            return;
        }

        chargeSequenceReversed = chargeSequenceFinished;
        chargeSequenceAborted = !chargeSequenceFinished;
        chargeSequenceStarted = false;
        chargeSequenceFinished = false;
        // Only the sound is decided here; the parts wind down either way. An unfinished charge at
        // 0.8 s goes quiet, one at 1.4 s gets the end clip, and a finished one gets it however
        // short it was.
        if (chargeSequenceReversed || passedTime > MIN_CHARGE_FOR_END_CLIP)
        {
            ChangeClip(chargeData.chargeEndClip, loop: false);
        }
        else
        {
            HeldGun?.AdditionalAudioSource.Stop();
        }
    }

    private void TurnParts(WeaponInfo.ChargeData.ChargeAnimationData[] animations, float secondsAtFullSpeed)
    {
        foreach (var animation in animations)
        {
            if (animation.rotate)
            {
                var turn = animation.chargeRotationData * animation.maxRotateSpeed * secondsAtFullSpeed;
                HeldGun?.GetAdditionalPart(animation.partID).Rotate(turn);
            }
        }
    }

    private void ChangeClip(SoundClip? clip, bool loop)
    {
        if (HeldGun?.AdditionalAudioSource is not { } source)
        {
            return;
        }

        if (!Managers.MissionManager.IsPaused)
        {
            source.Volume = chargeData.chargeClipsVolume;
        }

        source.Stop();
        source.Loop = loop;
        if (clip != null)
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
