/*
 * Lists enabled listeners in order, so disabling the newest hands hearing back to the one before
 * it, or to null when none remains.
 */
namespace Palisade.Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    static SoundListener() => World.OnReset(Listening.Clear);

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
