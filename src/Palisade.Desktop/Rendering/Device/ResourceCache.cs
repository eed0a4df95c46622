/*
 * Looking up a key stamps its entry with the current frame number, and each BeginFrame call
 * advances that number and now and then sweeps out stale entries.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>Makes a device resource when its key is first asked for, and frees it once it has lain unused for a time.</summary>
internal sealed class ResourceCache<TKey, TResource>(int idleFrames, Func<TKey, TResource> make)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
            {
                entry = entries[key] = new Entry(make(key));
            }

            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    public void BeginFrame()
    {
        // A sweep runs once in idleFrames calls. With 60, an entry last used in frame 59 survives
        // the sweep at 60 and goes at 120, where 61 exceeds 60; one used in frame 60 stays until
        // 180.
        if (++frame % idleFrames != 0)
        {
            return;
        }

        foreach ((TKey key, Entry entry) in entries)
        {
            if (frame - entry.LastUsed > idleFrames)
            {
                entry.Resource.Dispose();
                entries.Remove(key);
            }
        }
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;

        public int LastUsed { get; set; }
    }
}
