/*
 * Animates a turret body from its TurretModel by listening to the turret. Attach adds the view and
 * its renderers, then subscribes: Dressed runs Assemble, which picks the model and its meshes, and
 * Firing runs ShowShot, which places the muzzle, plays effects and starts a kick and the spin.
 * OnLateUpdate lets both die away. Until the first Dressed the model is null, and updates and
 * shots do nothing.
 */
namespace Palisade.Content.Scenes;

/// <summary>Shows a turret body as its model's separate pieces: a level mount, a head, and barrels that kick or spin.</summary>
public sealed class TurretView : Component
{
    /// <summary>
    /// Exponential rate: after 0.1 s a kick has exp(-0.7), about half, left.
    /// </summary>
    private const float RecoveryRate = 7;
    /// <summary>
    /// Linear rate: the spin falls from 1 to 0 in 1 / 1.2, about 0.83 s, after the last shot.
    /// </summary>
    private const float SpinDownRate = 1.2f;

    private readonly float[] kicks = new float[TurretModel.MaxParts];
    private TurretModel? model;
    private int shots;
    private float spinSpeed;
    /// <summary>
    /// The sum of spinSpeed over time, so parts slow down smoothly instead of jumping back.
    /// </summary>
    private float spinTime;

    public required TurretBase Turret { get; init; }

    public required MeshRenderer Mount { get; init; }

    public required MeshRenderer[] Parts { get; init; }

    /// <summary>Draws the shots of ray turrets, which have no projectile.</summary>
    public required ParticleEmitter Tracer { get; init; }

    public static string KeyOf(TurretInfo turret) => TurretModel.KeyOf(Path.GetFileName(turret.Key));

    public static TurretModel ModelOf(TurretInfo turret) => Catalog.Get<TurretModel>(KeyOf(turret));

    public static void Attach(TurretBase turret)
    {
        var body = turret.Entity;
        var view = body.Add(new TurretView
        {
            Turret = turret,
            Mount = body.Child("Mount").Add(new MeshRenderer()),
            Parts = [.. Enumerable.Range(0, TurretModel.MaxParts).Select(i => body.Child($"Part {i}").Add(new MeshRenderer()))],
            Tracer = Tracers(turret.m_MuzzleTransform.Entity),
        });
        turret.Dressed += view.Assemble;
        turret.Firing += view.ShowShot;
    }

    protected override void OnLateUpdate()
    {
        if (model is null)
        {
            return;
        }

        // Set in world space from the flattened heading, so the mount turns with the body but does
        // not inherit its pitch.
        Mount.Transform.Rotation = Quaternion.LookRotation(Transform.Forward.Flat);
        spinSpeed = Scalar.MoveTowards(spinSpeed, 0, SpinDownRate * Clock.Delta);
        spinTime += spinSpeed * Clock.Delta;
        for (var i = 0; i < model.Parts.Length; i++)
        {
            var part = model.Parts[i];
            kicks[i] *= MathF.Exp(-RecoveryRate * Clock.Delta);
            Parts[i].Transform.LocalPosition = part.Position + Vector3.Back * part.Recoil * kicks[i];
            Parts[i].Transform.LocalEuler = Vector3.Forward * (part.Spin * spinTime % 360);
        }
    }

    private static ParticleEmitter Tracers(Entity muzzle) => muzzle.Child("Tracer").Add(new ParticleEmitter(new ParticleLayer
    {
        Shape = ParticleShape.Glow,
        Facing = ParticleFacing.Streak,
        Burst = 1,
        Lifetime = 0.14f,
        Speed = 150,
        Offset = 2,
        Cone = (0, 1),
        Size = 0.22f,
        Length = 16,
        Color = Color.Hex(0xFFD27A),
        Glow = 1,
        Additive = 0.7f,
    }));

    private void Assemble()
    {
        model = ModelOf(Turret.Data.Data);
        Turret.m_MeshRenderer.Mesh = model.Head;
        Mount.Mesh = model.Mount;
        for (var i = 0; i < Parts.Length; i++)
        {
            // Clearing the spare renderers removes pieces left by an earlier model with more
            // parts.
            Parts[i].Mesh = i < model.Parts.Length ? model.Parts[i].Mesh : null;
        }
    }

    private void ShowShot()
    {
        if (model is null)
        {
            return;
        }

        var muzzle = model.Muzzles[shots % model.Muzzles.Length];
        Turret.m_MuzzleTransform.LocalPosition = muzzle;
        Turret.m_MuzzleFlash.Transform.LocalPosition = muzzle;
        if (Turret.Data.FireType != FireType.CONTINUOUS)
        {
            Turret.m_MuzzleFlash.Play();
        }

        if (Turret.Data.FireModel is RayBasedFireModel)
        {
            Tracer.Play();
        }

        // Must come before shots is raised, so that muzzle and barrel are chosen from the same
        // count.
        KickNextBarrel(model.Parts);
        spinSpeed = 1;
        shots++;
    }

    private void KickNextBarrel(TurretPart[] parts)
    {
        var barrels = parts.Count(static part => part.Recoil > 0);
        for (int i = 0, barrel = 0; i < parts.Length; i++)
        {
            // With recoils 0, 0.1, 0.1 and shots at 3, barrels is 2 and 3 % 2 is 1, so the third
            // part kicks. Without recoiling parts the first test fails, and the division by zero
            // is never reached.
            if (parts[i].Recoil > 0 && barrel++ == shots % barrels)
            {
                kicks[i] = 1;
            }
        }
    }
}
