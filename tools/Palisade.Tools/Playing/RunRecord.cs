namespace Palisade.Tools.Playing;

/// <summary>How one stage or bonus mode went for the bot, over all its attempts.</summary>
public sealed class RunRecord
{
    public bool IsWon { get; set; }
    public int Attempts { get; set; } = 1;

    /// <summary>Game time at the post.</summary>
    public float Seconds { get; set; }

    /// <summary>The part of that time in which there was nothing to shoot at.</summary>
    public float IdleSeconds { get; set; }

    public int HealthLeft { get; set; }
    public int DamageTaken { get; set; }

    /// <summary>Paid repairs and medkits.</summary>
    public int Repairs { get; set; }

    public string Weapon { get; set; } = "";
    public List<string> Purchases { get; } = [];
}
