namespace Palisade.Engine.UI;

/// <summary>Marks an element whose whole rectangle is to be read, such as a popup, so that nothing is laid over it.</summary>
public sealed class KeepClear : Component
{
}
