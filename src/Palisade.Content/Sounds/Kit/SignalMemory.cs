namespace Palisade.Content.Sounds;

/// <summary>
/// Where the signals that make a sound keep their samples while it is made: outside the collected heap. A sound is built
/// from dozens of passing layers, many of them large arrays, and on the heap those left some 200 MB of scrap while the
/// game started, which only full collections sweep, each pausing the game. Here the layers go back as their scope ends.
/// </summary>
public static class SignalMemory
{
    // The signals made in this thread's open scopes, oldest first.
    [ThreadStatic]
    private static List<Signal>? held;

    [ThreadStatic]
    private static int depth;

    /// <summary>
    /// Until the scope is disposed, new signals on this thread take their memory from here; then it goes back, and reading
    /// them throws. Nothing made inside may outlive it. Scopes nest, and each gives back only what was made in it.
    /// </summary>
    public static Scope Open()
    {
        held ??= [];
        depth++;
        return new Scope(held.Count);
    }

    /// <summary>Zeroed memory held by the innermost open scope, or null when none is open.</summary>
    internal static Scratch<float>? Take(Signal signal, int length)
    {
        if (depth == 0)
        {
            return null;
        }

        held!.Add(signal);
        return Scratch<float>.Zeroed(length);
    }

    public readonly ref struct Scope(int mark)
    {
        public void Dispose()
        {
            var signals = held!;
            for (int i = signals.Count - 1; i >= mark; i--)
            {
                signals[i].Release();
            }

            signals.RemoveRange(mark, signals.Count - mark);
            depth--;
        }
    }
}
