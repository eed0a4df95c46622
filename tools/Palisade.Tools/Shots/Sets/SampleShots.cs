/*
 * Photographs the sample scene in a single world that is changed step by step: the street with its
 * canvas, a barrel explosion, the shore, then one picture per hour. Order matters, because the
 * canvas stays off and the camera stays moved for what follows.
 */
namespace Palisade.Tools;

/// <summary>The sample scene, and the same at every hour of the day.</summary>
public sealed class SampleShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Camera camera = SampleScene.Build();
        studio.Step(0.3f);
        studio.Save("street");

        World.Find<Canvas>()?.Enabled = false;
        Transform blast = new Entity("Blast") { Transform = { Position = new Vector3(-1, 0.5f, 22) } }.Transform;
        ImpactEffects.Create(Enums.World.ParticleSystem.BARREL_EXPLOSION, blast).Play();
        studio.Step(0.33f);
        studio.Save("blast");
        // Removed so that no smoke or fire is left in the pictures that follow.
        blast.Entity.Destroy();

        // Kept before the loop replaces it: each hour borrows this scene's shadow centre and
        // radius, so the shadows still cover the street.
        Atmosphere place = Atmosphere.Current;
        camera.Transform.Position = new Vector3(20, 16, -14);
        camera.Transform.Euler = new Vector3(8, 12, 0);
        studio.Save("shore");

        using ContactSheet sheet = studio.Sheet("hours", columns: 3);
        camera.Transform.Position = new Vector3(2, 6, -2);
        camera.Transform.Euler = new Vector3(0, 14, 0);
        foreach ((string name, Atmosphere hour) in Hours.All)
        {
            Atmosphere.Current = hour with { ShadowCenter = place.ShadowCenter, ShadowRadius = place.ShadowRadius };
            sheet.Add(name);
        }
    }
}
