namespace Palisade.Content.Screens;

/// <summary>Makes a blocker answer a tap with the refusal sound, so that a press it swallows is heard not to have taken.</summary>
public sealed class RefusalSound : Component, IPointerClickHandler
{
    public required SoundSource Source;

    public void OnPointerClick(PointerEvent pointer) => Source.PlayOnce(Catalog.Get<SoundClip>("ui/denied"));
}
