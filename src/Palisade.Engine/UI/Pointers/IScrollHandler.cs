namespace Palisade.Engine.UI;

/// <summary>Hears the wheel turn over this element; away from the player is positive.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
