namespace Palisade.Tools;

/// <summary>One part of check-data. Every subclass is found by itself, and begins in an empty world with the content registered.</summary>
public abstract class DataCheck
{
    /// <summary>A line for each fault. Errors that are logged or thrown meanwhile count too.</summary>
    public abstract IEnumerable<string> Run();

    /// <summary>Whether it boots the game, which only data that passes the other checks can do without a stack trace.</summary>
    public virtual bool PlaysTheGame => false;
}
