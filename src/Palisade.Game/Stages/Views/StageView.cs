/*
 * Extends the map decoration with wandering agents, menu-only renderers and ambience, and switches
 * them in opposition: Show brings the decoration up and stops the ambience, Hide does the reverse.
 * SetAmbienceOn and SetAmbiencePaused then adjust the sound alone, without touching the
 * decoration.
 */
namespace Palisade.Game.Stages;

/// <summary>The two faces of a stage scene: on the map its decoration lives, in play its ambience sounds instead.</summary>
public sealed class StageView : StageDependantObjects
{
    public List<WanderingMapAgent> mapAgents = [];
    public List<SoundSource> ambienceSources = [];

    /// <summary>
    /// Evaluated anew on each loop, so agents that Show left inactive are passed over by Pause and
    /// Continue.
    /// </summary>
    private IEnumerable<WanderingMapAgent> ActiveAgents => mapAgents.Where(agent => agent.Entity.IsActiveSelf);

    public override void Show()
    {
        base.Show();
        ChangeMenuObjectsVisibility(true);
        // The map agents appear only on stages whose index lies below the predefined count; later
        // stages show the rest of the decoration without them.
        bool isAuthoredStage = Managers.StageController.GetCurrentStageIndex() < StageController.PREDEFINED_STAGE_COUNT;
        mapAgents.ForEach(agent => agent.Entity.SetActive(isAuthoredStage));
        ambienceSources.ForEach(source => source.Stop());
    }

    public override void Hide()
    {
        base.Hide();
        ChangeMenuObjectsVisibility(false);
        mapAgents.ForEach(agent => agent.Entity.SetActive(false));
        if (Managers.AudioManager.IsAmbianceOn)
        {
            ambienceSources.ForEach(source => source.Play());
        }
    }

    public override void Pause()
    {
        base.Pause();
        foreach (WanderingMapAgent agent in ActiveAgents)
        {
            agent.OnPaused();
        }
    }

    public override void Continue()
    {
        base.Continue();
        foreach (WanderingMapAgent agent in ActiveAgents)
        {
            agent.OnContinue();
        }
    }

    public void SetAmbienceOn(bool isOn)
    {
        // Sources already in the wanted state are skipped, so a playing one is not started again.
        foreach (SoundSource source in ambienceSources.Where(source => source.IsPlaying != isOn))
        {
            if (isOn)
            {
                source.Play();
            }
            else
            {
                source.Stop();
            }
        }
    }

    public void SetAmbiencePaused(bool isPaused)
    {
        foreach (SoundSource source in ambienceSources)
        {
            if (isPaused)
            {
                source.Pause();
            }
            else
            {
                source.Resume();
            }
        }
    }

    public void ReplaceIfExcluded(Renderer current, Renderer replacement)
    {
        // IndexOf gives -1 for a renderer that is not listed, and then nothing changes. Otherwise
        // the replacement takes over the same slot and is hidden in play as the old one was.
        int index = objectsToDisableInGameplayView.IndexOf(current);
        if (index >= 0)
        {
            objectsToDisableInGameplayView[index] = replacement;
        }
    }
}
