namespace Palisade.Tools;

/// <summary>One command of the tools. Every subclass is found by itself, and named after its class: CheckDataVerb is check-data.</summary>
public abstract class Verb
{
    public string Name => Discovery.NameOf(this, "Verb");

    /// <summary>What may follow the name on the command line.</summary>
    public virtual string Usage => "";

    public abstract string Summary { get; }

    /// <summary>Gives the exit code, or throws a <see cref="UsageException"/>.</summary>
    public abstract int Run(string[] args);
}
