namespace Palisade.Game.Core;

/// <summary>Plays the menu's playlist on the map and the fight's during a stage.</summary>
public sealed class MusicController : SoundController
{
    public required SoundClip[] m_MenuPlaylist;
    public required SoundClip[] m_InGamePlaylist;
    public float m_MainMusicVolume = 1;
    public float m_InGameMusicVolume = 1;

    private bool isInMenu = true;
    private int m_CurrentIndex;

    protected override bool CanPlay => true;

    protected override SoundClip NextClip
    {
        get
        {
            int index = m_CurrentIndex % m_PlayList.Length;
            m_CurrentIndex = index + 1;
            return m_PlayList[index];
        }
    }

    public override void UpdatePlaylist(SoundClip[] list)
    {
        base.UpdatePlaylist(list);
        m_CurrentIndex = 1;
        PlayNewClip(list[0]);
    }

    /// <summary>Does nothing while the music is switched off.</summary>
    public void SetVolume(float volume)
    {
        if (PlayerPrefsManager.IsMusicOn())
        {
            ApplyVolume(volume);
        }
    }

    protected override void PlayNewClip(SoundClip clip)
    {
        m_AudioSource.Stop();
        m_AudioSource.Clip = clip;
        m_AudioSource.Play();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The stored settings may have been replayed before this player began to listen.
        OnMusicToggled(PlayerPrefsManager.IsMusicOn());
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_MUSIC, OnMusicToggled);
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, PlayMenuMusic);
        EventManager.AddListener(StageEvents.STAGE_STARTED, PlayInGameMusic);
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, PlayInGameMusic);
        EventManager.AddListener(StageEvents.STAGE_END_ANIMATION_STARTED, OnStageEnding);
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, OnCanvasTransition);
    }

    private void OnMusicToggled(bool isOn) => ApplyVolume(!isOn ? 0 : isInMenu ? m_MainMusicVolume : m_InGameMusicVolume);

    /// <summary>The end sequence may have asked for the menu already; silencing its music then would last until the next stage.</summary>
    private void OnStageEnding()
    {
        if (!isInMenu)
        {
            m_AudioSource.Volume = 0;
        }
    }

    private void OnCanvasTransition(string signature)
    {
        if (!isInMenu && signature == CanvasSignatures.MENU_CANVAS)
        {
            PlayMenuMusic();
        }
    }

    private void PlayMenuMusic()
    {
        isInMenu = true;
        SetVolume(m_MainMusicVolume);
        UpdatePlaylist(m_MenuPlaylist);
    }

    private void PlayInGameMusic()
    {
        isInMenu = false;
        SetVolume(m_InGameMusicVolume);
        UpdatePlaylist(m_InGamePlaylist);
    }

    private void ApplyVolume(float volume)
    {
        m_MaxVolume = volume;
        m_AudioSource.Volume = volume;
    }
}
