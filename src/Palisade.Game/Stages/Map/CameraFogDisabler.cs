namespace Palisade.Game.Stages;

/// <summary>Lets its camera draw without fog while the others keep the scene's.</summary>
public sealed class CameraFogDisabler : Component
{
    public bool m_ShouldDisableFog = true;

    protected override void OnEnable() => Entity.Require<Camera>().Fog = !m_ShouldDisableFog;
}
