using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

// Rails and iron sights.
internal sealed partial class GunBuilder
{
    private const float RailHeight = 7;
    private const float RailPitch = 13;

    // How far a long gun's line of sight runs over its mount: low enough for every fitted sight to look over it.
    private const float SightHeight = 19;

    private float SightLine => sightMount.Y / Unit + SightHeight;

    /// <summary>A toothed rail on a level top, which takes a fitted sight at a place along it.</summary>
    public void Rail(float back, float front, float y, float mountAt, Paint? paint = null)
    {
        var metal = paint ?? Gunmetal;
        Block(metal.Shade(0.55f), back, front, y - 2, y + RailHeight - 3, 16);
        foreach (var z in Spaced(back + 4, front - 4, (int)((front - back) / RailPitch)))
        {
            Shapes.Block(new(0, y + RailHeight - 4, z), new(21, 4, 7.5f), metal).Taper(0.8f, 1);
        }

        MountSight(mountAt, y + RailHeight);
    }

    public void MountSight(float z, float y) => sightMount = Point(z, y);

    /// <summary>A thin ring to look through, standing on a surface. The sight mount comes first.</summary>
    public void PeepSight(float z, float foot)
    {
        var line = SightLine;
        Slab(Black, 19, [z - 11, foot - 2, z + 14, foot - 2, z + 10, line - 16, z - 7, line - 15], 2);
        Block(Black, z - 2, z + 2, line - 16, line - 7.6f, 5);
        Sleeve(Black, z - 1, z + 1, line, 8.6f, 7.4f, sides: 20);
        Axle(Steel, z + 2, line - 20, 3.4f, 25);
        rearSight = Point(z, line);
    }

    /// <summary>An open notch between two dots, standing on a surface. The sight mount comes first.</summary>
    public void NotchSight(float z, float foot)
    {
        var line = SightLine;
        Block(Black, z - 6, z + 26, foot - 2, foot + 5, 18, 2);
        Slab(Gunmetal, 7, [z - 2, foot, z + 22, foot, z + 3, line - 8, z - 2, line - 8], 1);
        Axle(Steel, z + 6, foot + 3, 2.6f, 22, sides: 6);
        Block(Black, z - 2, z + 3, line - 9, line - 6.4f, 15, 0.8f);
        Notch(z, line - 8, line);
    }

    /// <summary>A post between guards, on a tower that stands on a surface. The further off it is, the thicker.</summary>
    public void FrontSight(float z, float foot, Paint? tip = null)
    {
        var line = SightLine;
        Slab(Black, 11, [z - 10 - (line - foot) * 0.3f, foot - 4, z + 10, foot - 4, z + 7, line - 15, z - 7, line - 15], 1.5f);
        Pair(5, () => Shapes.Beam(new(-1, line - 18, z), new(3, line - 8, z), 1.8f, 10, Black));
        Post(z, line - 16, line, 2 + (z - rearSight.Z / Unit) / 180, tip ?? AmberGlow);
    }

    /// <summary>A bare blade, as on a sporting gun.</summary>
    public void BladeSight(float z, float foot)
    {
        Slab(Black, 7, [z - 34, foot - 2, z + 8, foot - 2, z + 6, SightLine - 9, z - 6, SightLine - 9], 1);
        Post(z, SightLine - 10, SightLine, 4.4f, AmberGlow);
    }

    /// <summary>Both low sights of a handgun, and the mount between them.</summary>
    public void PistolSights(float rear, float front, float top)
    {
        var line = top + 8;
        Block(Black, rear - 3, rear + 7, top - 1, top + 2.5f, 17);
        Notch(rear, top + 2, line);
        Post(front, top - 1, line, 3.8f, AmberGlow);
        MountSight(rear + 32, top);
    }

    /// <summary>For a gun that is never aimed: the height by which it is carried.</summary>
    public void NoSights(float top) => rearSight = sightMount = Point(0, top);

    private void Notch(float z, float bottom, float line)
    {
        Pair(6.6f, () =>
        {
            Block(Black, z - 2, z + 3, bottom, line, 3.8f, 0.6f);
            Spot(GreenGlow, z - 2, line - 2.2f, 1.1f, facesBack: true);
        });
        rearSight = Point(z, line);
    }

    private void Post(float z, float bottom, float line, float width, Paint tip)
    {
        Block(Black, z - 3, z + 4, bottom, line - 0.4f, width);
        Block(tip, z - 3.6f, z, line - width, line, width + 0.2f);
    }
}
