namespace Palisade.Tools.Window;

/// <summary>
/// Counts the presses sent into the window and what came of each: an effect, a refusal that the player could see or
/// hear, or nothing at all. Each press that came to nothing is a finding, kept with a picture of the screen.
/// </summary>
public sealed class PressBook(TextWriter output)
{
    public int Sent { get; private set; }
    public int TookEffect { get; private set; }
    public int Refused { get; private set; }
    public int LooksSent { get; private set; }
    public int LooksTurned { get; private set; }
    public List<string> Lost { get; } = [];
    public Dictionary<string, int> SentByKind { get; } = [];
    public List<string> Refusals { get; } = [];

    public void Effect(string kind, string what, bool isQuiet)
    {
        Count(kind);
        TookEffect++;
        if (!isQuiet)
        {
            output.WriteLine($"{Sent,5} {what}: took effect");
        }
    }

    public void Refusal(string kind, string what, string reason)
    {
        Count(kind);
        Refused++;
        Refusals.Add($"{Sent} {what}: {reason}");
        output.WriteLine($"{Sent,5} {what}: refused, {reason}");
    }

    public void Loss(string kind, string what, string picture, string seen)
    {
        Count(kind);
        string finding = $"{Sent} {what}: no effect and no reason shown; {seen}; picture {picture}";
        Lost.Add(finding);
        output.WriteLine($"{Sent,5} LOST {finding}");
    }

    public void Look(bool hasTurned)
    {
        LooksSent++;
        LooksTurned += hasTurned ? 1 : 0;
    }

    private void Count(string kind)
    {
        Sent++;
        SentByKind[kind] = SentByKind.GetValueOrDefault(kind) + 1;
    }
}
