/*
 * Sets up a small outdoor scene in the running world and returns its camera, which a caller may
 * ignore or move. Build sets the atmosphere first, then adds scenery, figures, effects and the
 * button that changes the hour. The button's code reads the current atmosphere as its day, so it
 * has to run after that setting.
 */
namespace Palisade.Tools;

/// <summary>A corner of a village that shows what the engine draws: light, shadow, water, a walking figure and fire.</summary>
public static class SampleScene
{
    public static Camera Build(int figures = 3, int blocks = 3)
    {
        Screen.SetResolution(Screen.Width * 4 / 5, Screen.Height * 4 / 5, fullScreen: true);
        Atmosphere.Current = new Atmosphere
        {
            SunHeading = 250,
            SunElevation = 24,
            ShadowCenter = new Vector3(0, 0, 45),
            ShadowRadius = 80,
        };
        new Entity("Village").Add(new MeshRenderer { Mesh = SampleVillage.Build(blocks), IsStatic = true });
        new Entity("Sea").Add(new MeshRenderer { Mesh = SampleVillage.Sea(), Material = new Material { Water = true } });
        // The fixed seed gives the same figures on each run. Each figure takes two draws, its
        // place across the street and then its phase, so a further draw would shift those after
        // it.
        var random = new SeededRandom(3);
        for (int i = 0; i < figures; i++)
        {
            // Figures stand 1.6 apart in depth: three of them at 9, 10.6 and 12.2.
            SampleFigure.Create(new Vector3(random.Range(-5f, 5f), 0, 9 + i * 1.6f), random.Value);
        }

        Transform effects = new Entity("Effects").Transform;
        // This is the mouth of the first barrel that SampleVillage.Ground places at (4.5, 0, 11),
        // 1.7 high; move both together.
        AmbientEffects.Fire(effects, new Vector3(4.5f, 1.6f, 11));
        AmbientEffects.SmokeColumn(effects, new Vector3(-22, 5, 90), 1.5f);
        World.Build(AddNightSwitch);

        Camera camera = new Entity("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 4.6f, -2);
        camera.Transform.Euler = new Vector3(4, 0, 0);
        return camera;
    }

    private static void AddNightSwitch()
    {
        Atmosphere day = Atmosphere.Current;
        // Night takes over the day's shadow area, so that shadows still cover this scene and not
        // the area set in Hours.Night.
        Atmosphere night = Hours.Night with { ShadowCenter = day.ShadowCenter, ShadowRadius = day.ShadowRadius };

        // The sample runs none of the game's managers, so there is nothing to play a click.
        Canvas.Create("Sample").Button("Night", "Day / night", ButtonStyle.Accent)
            .At(Anchor.BottomRight, 40, 40, 400, 100)
            .OnClick(() => Atmosphere.Current = Atmosphere.Current == day ? night : day)
            .OnKey(Key.Enter)
            .Silent();
    }
}
