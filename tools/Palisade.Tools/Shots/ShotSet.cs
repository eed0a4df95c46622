namespace Palisade.Tools;

/// <summary>A family of pictures. Every subclass is found by itself, and named after its class: WeaponShots is weapon.</summary>
public abstract class ShotSet
{
    public string Name => Discovery.NameOf(this, "Shots");

    public abstract void Take(Studio studio);
}
