namespace Palisade.Content.Models;

/// <summary>How much flesh a body carries, as shares of the average, and the surfaces that follow from it.</summary>
public sealed record Girth(float Chest, float Belly, float Arms, float Legs)
{
    public static Girth Average { get; } = new(1, 1, 1, 1);

    public static Girth Gaunt { get; } = new(0.93f, 0.8f, 0.82f, 0.85f);

    public static Girth Stout { get; } = new(1.12f, 1.62f, 1.18f, 1.15f);

    public static Girth Burly { get; } = new(1.14f, 1.12f, 1.25f, 1.12f);

    /// <summary>How far the upper back swells out.</summary>
    public float Hump { get; init; } = 0.03f;

    /// <summary>The forearms, as a share of what <see cref="Arms"/> gives.</summary>
    public float Forearms { get; init; } = 1;

    /// <summary>In the body's space.</summary>
    public BodyShell Torso()
    {
        float paunch = MathF.Max(0, Belly - 1) * 0.17f;
        float seat = float.Lerp(Legs, Belly, 0.3f);
        return new BodyShell(
            10,
            new(1.17f, 0.06f, 0.08f),
            new(1.28f, 0.32f * seat, 0.2f * seat),
            new(1.46f, 0.3f * Belly, 0.21f * Belly, paunch * 0.8f),
            new(1.66f, 0.29f * Belly, 0.215f * Belly, paunch),
            new(1.88f, 0.35f * Chest, 0.26f * Chest, paunch * 0.5f),
            new(2.12f, 0.41f * MathF.Max(1, Chest), 0.27f * Chest + Hump, -0.01f - Hump),
            new(2.28f + Hump * 0.6f, 0.39f * MathF.Max(1, Chest), 0.2f * Chest + Hump, -0.03f - Hump),
            new(2.39f + Hump, 0.1f, 0.1f, -Hump * 0.6f));
    }

    /// <summary>Down from the shoulder, for an arm of two such segments.</summary>
    public BodyShell Arm(float segment)
    {
        BodyShell.Ring At(float along, float radius) => new(-along * segment, radius * Arms, radius * Arms);

        return new BodyShell(
            6,
            At(2.04f, 0.062f * Forearms),
            At(1.3f, 0.105f * Forearms),
            At(1, 0.086f),
            At(0.6f, 0.112f),
            At(0.05f, 0.14f / MathF.Min(1, Arms)),
            At(-0.18f * Arms, 0.105f / MathF.Min(1, Arms)),
            At(-0.27f * Arms, 0));
    }

    /// <summary>Down from the hip joint.</summary>
    public BodyShell Leg()
    {
        BodyShell.Ring At(float down, float radius, float ahead = 0) => new(-down, radius * Legs, radius * Legs * 1.12f, ahead);

        return new BodyShell(
            6, At(1.2f, 0.07f), At(0.8f, 0.118f, -0.02f), At(0.58f, 0.108f, 0.015f), At(0.16f, 0.16f), At(-0.1f, 0.11f));
    }
}
