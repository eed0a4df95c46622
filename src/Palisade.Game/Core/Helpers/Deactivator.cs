namespace Palisade.Game.Core;

/// <summary>Switches its entity off again some game seconds after each time it is switched on.</summary>
public sealed class Deactivator : Component
{
    public float m_Timer = 1;

    protected override void OnEnable() => this.WaitAndPerform(m_Timer, () => Entity.SetActive(false));
}
