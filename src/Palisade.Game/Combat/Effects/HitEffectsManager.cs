namespace Palisade.Game.Combat;

/// <summary>The surface table: which sound and effect a hit on each physics layer makes.</summary>
public sealed class HitEffectsManager : Component
{
    public required HitEffectParam[] m_HitEffectParams;

    public HitEffectParam GetHitEffectParamOfLayer(int layer)
    {
        foreach (var row in m_HitEffectParams)
        {
            if (row.mask == 1 << layer)
            {
                return row;
            }
        }

        throw new KeyNotFoundException($"The surface table has no row for layer {layer}.");
    }

    public void PlayEffectOnPoint(ShootModeBase.HitInfo hit)
    {
        if (hit.isValid)
        {
            var row = GetHitEffectParamOfLayer(hit.hitMask);
            PlayEffectOnPoint(new HitPlayInfo(hit.hitPoint, hit.surfaceNormal, row.audioClips, row.particleSystem));
        }
    }

    public void PlayEffectOnPoint(HitPlayInfo request)
    {
        var effect = Managers.ObjectManager.AvailableHitEffect;
        effect.Transform.Position = request.position;
        effect.Transform.Forward = request.normal;
        var clip = request.audioClips.Length > 0 ? request.audioClips.RandomElementFromArray() : null;
        effect.SetParameters(clip, (int)request.particleSystem);
    }

    /// <summary>One surface. With <c>overrideHitEffect</c> its effect replaces a weapon's own.</summary>
    public readonly record struct HitEffectParam(
        int mask, SoundClip[] audioClips, Enums.World.ParticleSystem particleSystem, bool overrideHitEffect = false);

    /// <summary>A request to play one effect with one of the clips.</summary>
    public readonly record struct HitPlayInfo(
        Vector3 position, Vector3 normal, SoundClip[] audioClips, Enums.World.ParticleSystem particleSystem);
}
