/*
 * Boots the game and checks what the sound, music and ambiance switches leave audible, and which
 * tracks play as a run begins and ends. The tests throw a switch by raising its UI event with
 * false and then read the state through AudioManager, after a restart, in a wave or after a load.
 */
namespace Palisade.Game.Tests;

public class SoundSwitchTests
{
    private static AudioManager Audio => Managers.AudioManager;

    /// <summary>
    /// Sound and music come from their switches, but ambiance from the actual volume, so it also
    /// reads false where the switch is on and the volume is zero.
    /// </summary>
    private static (bool, bool, bool) Audible => (Audio.IsVolumeOn, Audio.IsMusicOn, Audio.m_AmbianceSource.Volume > 0);

    [Theory]
    [InlineData(UIEvents.UI_TOGGLE_SOUND, false, true, true)]
    [InlineData(UIEvents.UI_TOGGLE_MUSIC, true, false, true)]
    [InlineData(UIEvents.UI_TOGGLE_AMBIANCE, true, true, false)]
    public void A_switch_silences_its_own_layer_also_after_a_restart_and_through_a_wave(string toggle, bool sound, bool music, bool ambiance)
    {
        using var game = GameDriver.Boot();
        EventManager.NotifyEvent(toggle, false);
        Assert.Equal((sound, music, ambiance), Audible);

        game.RestartWithoutSaving();
        Assert.Equal((sound, music, ambiance), Audible);

        game.StartStage();
        game.RunFor(8);
        Assert.Equal((sound, music, ambiance), Audible);
    }

    [Fact]
    public void Loading_the_saved_game_leaves_the_sound_switched_off()
    {
        using var game = GameDriver.Boot();
        EventManager.NotifyEvent(UIEvents.UI_TOGGLE_SOUND, false);
        Managers.DataManager.PerformSave();

        Routine loading = Managers.MissionManager.StartRoutine(Managers.MissionManager.StartGame(""));
        // Loading is a routine that runs over several frames, so the switch is read after it has
        // finished.
        game.RunUntil(() => !loading.IsRunning);

        Assert.False(Audio.IsVolumeOn);
    }

    [Fact]
    public void Music_follows_the_run_and_the_ambiance_follows_the_wave()
    {
        using var game = GameDriver.Boot();
        var music = Audio.m_MusicSource.Require<MusicController>();
        Assert.Same(music.m_MenuPlaylist[0], Audio.m_MusicSource.Clip);

        game.StartStage();
        Assert.Same(music.m_InGamePlaylist[0], Audio.m_MusicSource.Clip);
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE);
        game.RunFor(1.5f);
        Assert.Equal(0.5f, Audio.m_AmbianceSource.Volume, 0.05f);
        // The argument is evaluated before the call, so the wait for the popup is set up before
        // the killing starts.
        game.KillUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        game.ConfirmStageEnd();

        Assert.Same(music.m_MenuPlaylist[0], Audio.m_MusicSource.Clip);
        // Both switches are still on, so the zero volume below comes from the end of the wave and
        // not from a switch.
        Assert.True(Audio.IsMusicOn && Audio.IsAmbianceOn);
        Assert.Equal(0, Audio.m_AmbianceSource.Volume);
        // With the game clock stopped, the playlist must still go on to its second track once the
        // length of the first has passed.
        Clock.Scale = 0;
        game.RunFor(music.m_MenuPlaylist[0].Length + 0.5f);
        Assert.Same(music.m_MenuPlaylist[1], Audio.m_MusicSource.Clip);
    }
}
