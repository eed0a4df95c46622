namespace Palisade.Game.Core;

/// <summary>Plays the interface and equip sounds, and applies the master and ambiance switches.</summary>
public sealed class AudioManager : ManagerBase, IGameManager
{
    public required SoundSource m_UISource;

    /// <summary>One clip for each <see cref="SoundType"/>, in its order.</summary>
    public required SoundClip[] UIClips;

    public required Dictionary<WeaponClassGroup, List<SoundClip>> m_EquipSoundMap;
    public required SoundSource m_MusicSource;
    public required SoundSource m_AmbianceSource;

    public bool IsVolumeOn => Mixer.MasterVolume > 0;

    public bool IsMusicOn => m_MusicSource.Volume > 0;

    /// <summary>The switch, not the source's volume: that is also 0 after every wave, which must not silence the locations.</summary>
    public bool IsAmbianceOn => PlayerPrefsManager.IsOn(PlayerPrefsManager.AMBIANCE_ENABLED_KEY);

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        yield return Wait.Frame;
        LogUtils.Log("Audio Manager Started");
        m_Status = ManagerStatus.STARTED;
    }

    public object? GetData() => 0f;

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    public void PlayUIAudio(SoundType type) => m_UISource.PlayOnce(UIClips[(int)type]);

    /// <summary>Plays the weapon's own clip or, when it has none, one of its class group's.</summary>
    public void PlayWeaponEquipAudio(WeaponClassGroup group, SoundClip? clip)
    {
        if (clip != null)
        {
            m_UISource.PlayOnce(clip);
        }
        else if (group < WeaponClassGroup.COUNT)
        {
            m_UISource.PlayOnce(m_EquipSoundMap[group].GetRandomElement());
        }
    }

    protected override void OnCreate()
    {
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_SOUND, isOn => Mixer.MasterVolume = isOn ? 1 : 0);
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_AMBIANCE, isOn => m_AmbianceSource.Volume = isOn ? 1 : 0);
    }
}
