namespace Palisade.Game.Core;

/// <summary>A pool of items that switch themselves: it asks the item, not the scene, whether it is free.</summary>
public class FrequentObjectPool<T>(int initialSize, Transform? parent, Template<T>? template)
    : ObjectPool<T>(initialSize, parent, template)
    where T : Component, IFrequentPoolableObject
{
    public override void DeactivateOne(T item) => item.Deactivate();

    public override void ActivateOne(T item, Vector3 targetPosition) => item.Activate(targetPosition);

    public override bool IsAvailable(T item) => !item.BeingUsed();
}
