/*
 * Poses zombies and bosses at exact points of their animations and photographs them for model
 * sheets, a group picture and strips of frames. Pose is the common root: it builds a rig whose
 * animator stands still, so a picture depends on the chosen state and share and not on elapsed
 * time. Portraits, BossPortraits and Strips keep one stage for a whole sheet and destroy each rig
 * before the next is posed. Horde instead leaves its rigs standing together.
 */
namespace Palisade.Tools;

/// <summary>The zombies and the bosses: model sheets, faces, and every animation as a strip of frames.</summary>
public sealed class EnemyShots : ShotSet
{
    private const int Frames = 8;

    /// <summary>
    /// Strips also compares its view with this one to choose the height of the pictures.
    /// </summary>
    private static readonly Bounds Standing = new(new Vector3(0, 1.55f, 0.1f), new Vector3(1.3f, 3, 0.6f));
    /// <summary>
    /// Deep along Z, so that a body falling forwards or backwards stays in view.
    /// </summary>
    private static readonly Bounds Fallen = new(new Vector3(0, 1.3f, 0), new Vector3(1, 3, 5.6f));

    private static IEnumerable<(string Name, Physique Body, Mesh Mesh, AnimationGraph Graph)> Bosses =>
    [
        ("brute", BossModels.BrutePhysique, BossModels.Brute, BossAnimations.Brute),
        ("butcher", BossModels.ButcherPhysique, BossModels.Butcher, BossAnimations.Butcher),
    ];

    public override void Take(Studio studio)
    {
        Portraits(studio, "models", Standing, yaw: 25);
        Portraits(studio, "backs", Standing, yaw: 150);
        Portraits(studio, "faces", new Bounds(new Vector3(0, 2.5f, 0.3f), new Vector3(0.75f, 1.1f, 0.2f)), yaw: 15);
        Horde(studio);
        BossPortraits(studio);
        ZombieStrips(studio, "gaits", Standing, "Walk");
        ZombieStrips(studio, "attacks", Standing, "Attack");
        ZombieStrips(studio, "idle", Standing, "Idle", "Flinch");
        ZombieStrips(studio, "deaths-head", Fallen, "DieHEAD", "DieLEG", "DieLOWER");
        ZombieStrips(studio, "deaths-body", Fallen, "DieUPPER", "DieLEFT", "DieRIGHT");
        // A blast throws the body about, so the view is wider in each direction around the same
        // centre.
        ZombieStrips(studio, "deaths-blast", new Bounds(Fallen.Center, new Vector3(5, 4, 9)), "Blast");
        // Without prefixes Strips takes every state that has a clip, here and for the bosses.
        Strips(studio, "biting", Standing, Physique.Zombie, ZombieAnimations.Feeder, _ => ZombieModels.Get(0));
        foreach ((string name, Physique body, Mesh mesh, AnimationGraph graph) in Bosses)
        {
            Strips(studio, $"{name}-moves", new Bounds(new Vector3(0, 3.4f, 0.6f), new Vector3(3, 7, 9)), body, graph, _ => mesh);
        }
    }

    /// <summary>
    /// Share is the part of the clip that has passed, from 0 at its start. The caller owns the rig
    /// and has to destroy its entity if the next picture must not show it.
    /// </summary>
    private static EnemyRig Pose(
        Physique body, AnimationGraph graph, Mesh mesh, string state, float share = 0, Vector3 position = default)
    {
        var rig = new EnemyRig(new Entity("Enemy") { Transform = { Position = position } }, body, graph);
        rig.Wear(mesh);
        rig.Shadow.Tint = Color.Black.WithAlpha(0.5f);
        // Switched off so that time does not move the pose on; Play still puts it at the wanted
        // point.
        rig.Animator.Enabled = false;
        rig.Animator.Play(Animator.Hash(state), share);
        return rig;
    }

    /// <summary>
    /// Models 7, 8, 9 and 16 alternate between Walk4 and Walk5, so 7 gets Walk5 and 8 gets Walk4.
    /// The others go round Walk0 to Walk3. Starting points 0.37 of a clip apart keep the horde out
    /// of step.
    /// </summary>
    private static EnemyRig Walker(int model, Vector3 position = default) => Pose(
        Physique.Zombie, ZombieAnimations.Fighter, ZombieModels.Get(
            model), $"Walk{(model is 7 or 8 or 9 or 16 ? 4 + model % 2 : model % 4)}", model * 0.37f, position);

    private static void Portraits(Studio studio, string name, Bounds view, float yaw)
    {
        PhotoStage stage = studio.NewStage(480, 640);
        using ContactSheet sheet = studio.Sheet(name, columns: 6);
        stage.Frame(view, yaw);
        for (int model = 0; model < ZombieModels.Count; model++)
        {
            EnemyRig rig = Pose(Physique.Zombie, ZombieAnimations.Fighter, ZombieModels.Get(model), "Idle");
            sheet.Add($"{model}: {ZombieModels.Get(model).TriangleCount} triangles");
            rig.Agent.Entity.Destroy();
        }
    }

    /// <summary>All kinds coming at the eye of a player on the post, some of them maimed.</summary>
    private static void Horde(Studio studio)
    {
        PhotoStage stage = studio.NewStage(1920, 1080);
        stage.Look(new Vector3(0, 4.6f, 8), new Vector3(0, 1.6f, -3), fieldOfView: 50);
        for (int model = 0; model < ZombieModels.Count; model++)
        {
            // Six to a row, with the rows 4.5 apart and spread wider towards the back: 2, 3, then
            // 4 between neighbours. Odd models stand 1 further back. Model 7 is in column 1 of row
            // 1, so at X -3.9 and Z -5.5.
            EnemyRig rig = Walker(
                model, new Vector3((model % 6 - 2.5f) * (2 + model / 6) + model / 6 * 0.6f, 0, -(model / 6 * 4.5f) - model % 2));
            if (model is 5 or 10)
            {
                // Scaling a bone to nothing draws the skin that hangs on it into a point, which
                // makes the limb or head disappear.
                rig[model == 5 ? BodyBone.RightArm : BodyBone.Head].LocalScale = Vector3.Zero;
            }
        }

        foreach ((int index, (_, Physique body, Mesh mesh, AnimationGraph graph)) in Bosses.Index())
        {
            // The two bosses stand behind the horde, at X -6 and 6.
            Pose(body, graph, mesh, "Walk", 0.1f, new Vector3(index * 12 - 6, 0, -16));
        }

        studio.Save("horde");

        // Changed only after the first picture is saved; the second shows the same rigs from much
        // further off.
        Atmosphere.Current = Hours.Night;
        stage.Look(new Vector3(0, 4.6f, 45), new Vector3(0, 1.6f, -3), fieldOfView: 60);
        studio.Save("horde-far-at-night");
    }

    private static void BossPortraits(Studio studio)
    {
        PhotoStage stage = studio.NewStage(640, 720);
        using ContactSheet sheet = studio.Sheet("bosses", columns: 4);
        (string, float, float)[] views = [("Idle", 0, 20), ("Taunt", 0.35f, -15), ("Walk", 0.1f, 70), ("Idle", 0, 160)];
        foreach ((string name, Physique body, Mesh mesh, AnimationGraph graph) in Bosses)
        {
            // Four views fill the four columns, so each boss has a row to itself.
            foreach ((string state, float share, float yaw) in views)
            {
                EnemyRig rig = Pose(body, graph, mesh, state, share);
                stage.Frame(new Bounds(new Vector3(0, 3.2f, 0), new Vector3(5, 6.4f, 2)), yaw, pitch: 6);
                sheet.Add($"{name}: {mesh.TriangleCount} triangles");
                rig.Agent.Entity.Destroy();
            }
        }
    }

    /// <summary>
    /// Each row wears another model, in steps of two: row 3 shows model 6, and past the last model
    /// it starts over. The same state therefore keeps its model only while its row stays the same.
    /// </summary>
    private static void ZombieStrips(Studio studio, string name, Bounds view, params string[] prefixes) =>
        Strips(
            studio,
            name,
            view,
            Physique.Zombie,
            ZombieAnimations.Fighter,
            row => ZombieModels.Get(row * 2 % ZombieModels.Count),
            prefixes);

    private static void Strips(
        Studio studio, string name, Bounds view, Physique body, AnimationGraph graph, Func<int, Mesh> meshOfRow, params string[] prefixes)
    {
        // Standing figures need upright pictures, and falls and bosses, with their deep views,
        // wide ones.
        PhotoStage stage = studio.NewStage(480, view == Standing ? 520 : 330);
        using ContactSheet sheet = studio.Sheet(name, Frames);
        stage.Frame(view, yaw: 62, pitch: 12);
        // States without a clip have nothing to show. A prefix takes in all numbered variants, so
        // "Walk" covers Walk0 to Walk5.
        IEnumerable<AnimationState> states =
            graph.States.Where(state => state.Clip is not null && (prefixes.Length == 0 || prefixes.Any(state.Name.StartsWith)));
        foreach ((int row, AnimationState state) in states.Index())
        {
            EnemyRig rig = Pose(body, graph, meshOfRow(row), state.Name);
            for (int frame = 1; frame <= Frames; frame++)
            {
                // The eight frames show 1/8, 2/8 and so on up to the very end of the clip; its
                // start is left out. The cast comes before the division, which in whole numbers
                // would give 0 for all but the last.
                rig.Animator.Play(state.Id, (float)frame / Frames);
                // The sheet has as many columns as there are frames, so each state fills one row
                // and needs its name only once.
                sheet.Add(frame == 1 ? state.Name : "");
            }

            rig.Agent.Entity.Destroy();
        }
    }
}
