/*
 * Runs what a stage shows on the map. Show raises OnStageShown and starts a routine that raises
 * OnStageTicked every 0.1 seconds until Hide stops it, while Pause and Continue only raise their
 * events. OnStart subscribes the listed zombies to all five events, so a zombie put in the list
 * later hears none of them. A subclass adds its own objects by overriding the four virtual methods
 * and calling the base.
 */
namespace Palisade.Game.Stages;

/// <summary>Decoration that lives while a stage is looked at on the map: decorative zombies and looped effects.</summary>
public class StageDependantObjects : Component
{
    private const float TICK_INTERVAL = 0.1f;

    public List<StageViewZombie> stageViewZombies = [];
    public List<ParticleEmitter> loopedParticleSystems = [];

    /// <summary>What only the map shows.</summary>
    public List<Renderer> objectsToDisableInGameplayView = [];

    private Routine? stageViewUpdateRoutine;

    public event Action? OnStageShown;
    public event Action? OnStageHidden;
    public event Action? OnStageTicked;
    public event Action? OnPaused;
    public event Action? OnContiuned;

    public virtual void Show()
    {
        OnStageShown?.Invoke();
        // Ending the earlier routine first means a second Show without a Hide between them still
        // leaves one ticker, not two ticking each zombie twice per interval.
        StopRoutine(stageViewUpdateRoutine);
        stageViewUpdateRoutine = StartRoutine(Tick());
        loopedParticleSystems.ForEach(effect => effect.Play());
    }

    public virtual void Hide()
    {
        StopRoutine(stageViewUpdateRoutine);
        OnStageHidden?.Invoke();
        StopEffects();
    }

    public virtual void Pause() => OnPaused?.Invoke();

    public virtual void Continue() => OnContiuned?.Invoke();

    public void ChangeMenuObjectsVisibility(bool isVisible) =>
        objectsToDisableInGameplayView.ForEach(renderer => renderer.Enabled = isVisible);

    protected override void OnCreate() => StopEffects();

    protected override void OnStart()
    {
        foreach (StageViewZombie zombie in stageViewZombies)
        {
            OnStageShown += zombie.Show;
            OnStageHidden += zombie.Hide;
            OnStageTicked += zombie.Tick;
            OnPaused += zombie.Pause;
            OnContiuned += zombie.Continue;
        }
    }

    private void StopEffects()
    {
        foreach (ParticleEmitter effect in loopedParticleSystems)
        {
            // Both calls are made, so that the effect stops and the particles already out are
            // removed with it.
            effect.Stop();
            effect.Clear();
        }
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            OnStageTicked?.Invoke();
            yield return Wait.Seconds(TICK_INTERVAL);
        }
    }
}
