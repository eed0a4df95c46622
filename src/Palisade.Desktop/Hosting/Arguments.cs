using System.Globalization;

namespace Palisade.Desktop;

/// <summary>A command line from which known options are taken one by one, until <see cref="End"/> refuses what is left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> rest = [.. words];

    public bool Flag(string name) => rest.RemoveAll(word => word == name) > 0;

    public string? Text(string name)
    {
        int at = rest.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        if (at + 1 == rest.Count || rest[at + 1].Length == 0 || rest[at + 1].StartsWith("--"))
        {
            throw new UsageException($"{name} needs a value.");
        }

        string value = rest[at + 1];
        rest.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not \"{text}\"."),
    };

    /// <summary>The next word that is not an option. Take the options first, or one's value would be mistaken for it.</summary>
    public string Word(string meaning)
    {
        string word = rest.Find(word => !word.StartsWith('-')) ?? throw new UsageException($"{meaning} is missing.");
        rest.Remove(word);
        return word;
    }

    public void End()
    {
        if (rest.Count > 0)
        {
            throw new UsageException($"Unknown or repeated option \"{rest[0]}\".");
        }
    }
}
