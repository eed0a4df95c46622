/*
 * Builds a flat board once, on the first read of Mesh, and returns that same mesh afterwards.
 * Paper, grid and rings are thin boxes at rising heights, all below Y = 0, so none shares a plane
 * with another.
 */
namespace Palisade.Content.Models;

/// <summary>A blueprint with a grid and range rings, which lies under the post when it has no ground of its own.</summary>
public static class PlanningBoard
{
    public const float Size = 120;

    private const int Cells = 60;
    private const int CellsPerBlock = 5;

    private static readonly Paint Paper = 0x24507C;
    private static readonly Paint Chalk = 0xBFE0FF;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        using var m = new MeshBuilder { Variation = 0 };
        m.Box(new(0, -0.3f, 0), new(Size, 0.1f, Size), Paper);
        for (int line = 0; line <= Cells; line++)
        {
            float offset = Size * line / Cells - Size / 2;
            bool isHeavy = line % CellsPerBlock == 0;
            var (width, paint) = isHeavy ? (0.1f, Paper.Mix(Chalk, 0.3f)) : (0.06f, Paper.Mix(Chalk, 0.13f));
            m.Box(new(offset, -0.2f, 0), new(width, 0.02f, Size), paint);
            m.Box(new(0, -0.2f, offset), new(Size, 0.02f, width), paint);
        }

        foreach (float radius in (ReadOnlySpan<float>)[15, 21, 27])
        {
            // A dash is 0.08 of the radius long, against a pitch of about 0.13, so the rings look
            // broken at any radius.
            m.Around(48, Vector3.Up, _ => m.Box(new(0, -0.1f, radius), new(radius * 0.08f, 0.02f, 0.14f), Paper.Mix(Chalk, 0.7f)));
        }

        return m.Build();
    }
}
