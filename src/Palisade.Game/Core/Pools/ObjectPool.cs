namespace Palisade.Game.Core;

/// <summary>A fixed number of items, made once and handed out again and again. An item is free while it is switched off.</summary>
public class ObjectPool<T>
    where T : Component
{
    protected readonly List<T> pool;

    /// <summary>Fills the pool with copies of the template, or without one with empty objects that carry only a T.</summary>
    public ObjectPool(int initialSize, Transform? parent, Template<T>? template)
    {
        pool = new List<T>(initialSize);
        for (int i = 0; i < initialSize; i++)
        {
            T item = template is null ? MakeBareItem(parent) : template.Instantiate(parent);
            pool.Add(item);
            DeactivateOne(item);
        }
    }

    /// <summary>The first free item, switched off. A full pool takes back a random one, which vanishes from where it was.</summary>
    public T GetItem()
    {
        foreach (T item in pool)
        {
            if (IsAvailable(item))
            {
                return item;
            }
        }

        T taken = pool.GetRandomElement();
        DeactivateOne(taken);
        return taken;
    }

    public List<T> GetAllObjects() => pool;

    public virtual void DeactivateAll()
    {
        foreach (T item in pool)
        {
            DeactivateOne(item);
        }
    }

    public virtual void DeactivateOne(T item) => item.Entity.SetActive(false);

    public virtual void ActivateOne(T item, Vector3 targetPosition) => item.Entity.SetActive(true);

    public virtual bool IsAvailable(T item) => !item.Entity.IsActive;

    private static T MakeBareItem(Transform? parent) => new Entity(typeof(T).Name, parent).Add(Activator.CreateInstance<T>());
}
